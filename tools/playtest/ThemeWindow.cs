using Ribbonfall.Desktop;

namespace Ribbonfall.Playtest;

/// <summary>The theme sheet in the real window. It prints what happens to its field and list, so that a script can follow.</summary>
static class ThemeWindow
{
    public static void Show()
    {
        using var device = new ScratchFolder();
        using var window = new GameWindow();
        using var host = new DesktopHost(window, device.Root, AppSettings.Load(ContentFolder.App));
        Scenes.Add(new SceneObject("SoundManager", new SoundManager()));
        var sheet = Scenes.Add(ThemeSheet.Build());

        var (field, list) = (sheet.GetInTree<InputField>(), sheet.Find<ScrollView>("List"));
        list.ValueChanged += _ => Console.WriteLine($"list {list.Content.AnchoredPosition.Y:0.0}");
        field.ValueChanged += text => Console.WriteLine($"name {text}");
        Console.WriteLine(window.UsesOpenGl ? "drawing OpenGL" : "drawing software");
        for (var editing = false; host.RunFrame(); editing = field.IsEditing)
        {
            if (field.IsEditing != editing)
                Console.WriteLine($"editing {field.IsEditing}");
        }
    }
}
