using Ribbonfall.Desktop;

namespace Ribbonfall.Playtest;

/// <summary>
/// The theme sheet in the real window. It prints what happens to its field and list, so that a script can follow.
/// </summary>
static class ThemeWindow
{
    public static void Show()
    {
        using var device = new ScratchFolder();
        using var window = new GameWindow();
        var settings = AppSettings.Load(ContentFolder.App);
        using var host = new DesktopHost(window, device.Root, settings);
        StartOnBlankTitle(host.Runtime, settings);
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

    // The pieces need the game's root, for their sounds.
    static void StartOnBlankTitle(Runtime runtime, AppSettings settings)
    {
        const string title = nameof(MySceneManager.Scene.Title);
        RuntimeInitializer.InitializeBeforeSceneLoad(settings);
        Template.Register(Scenes.TemplateFolder + title, () => new SceneObject(title));
        while (Scenes.Active.Name != title)
            runtime.Step();
        GameManager.Instance.fadeManager.FadeIn(0);
    }
}
