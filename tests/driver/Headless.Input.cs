namespace Ribbonfall.Driver;

// Objects are named by the end of their path, such as "PanelBase/Button". Positions are screen pixels.
public partial class Headless
{
    /// <summary>Every active object whose path ends so.</summary>
    public List<SceneObject> All(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return [.. Scenes.Stage.Tree()
            .Where(node => node.Name == name && node.IsActiveInHierarchy && $"/{node.Path}".EndsWith($"/{path}"))];
    }

    public bool Has(string path) => All(path).Count > 0;

    /// <summary>Of several, the last in the tree, which among dialogs is the frontmost.</summary>
    public SceneObject Find(string path) => All(path).LastOrDefault() ?? throw new DriverException($"There is no \"{path}\".");

    public T Find<T>(string path) where T : Component => Find(path).Get<T>();

    public string TextOf(string path) => Find<Label>(path).Text;

    /// <summary>Whether a touch in the middle of the object would reach it, and be answered if it is a control.</summary>
    public static bool CanTap(SceneObject target) =>
        HitTest.At(target.Transform.WorldRect.Center)?.IsWithin(target) == true && target.TryGet<Control>()?.Responds != false;

    /// <summary>Waits, as a player would, until the object is there and can be reached, and taps it.</summary>
    public void Tap(string path)
    {
        Until(() => All(path).Any(CanTap), what: $"\"{path}\" can be tapped");
        Tap(All(path).Last(CanTap));
    }

    /// <summary>Taps where the object is, whatever lies there.</summary>
    public void Tap(SceneObject target) => Tap(target.Transform.WorldRect.Center);

    public void Tap(Vector2 position)
    {
        Runtime.Input.Press(position);
        Runtime.Input.Release(position);
        Step(2);
    }

    /// <summary>Drags at an even speed. The finger lifts while it moves, unless it is to <paramref name="hold"/>.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool hold = false)
    {
        Runtime.Input.Press(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        if (!hold)
            Lift();
    }

    public void Lift()
    {
        Runtime.Input.Release(Pointer.Position);
        Step();
    }

    /// <summary>Taps an input field, and types over what it holds.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        Runtime.Input.Key(EditKey.SelectAll);
        Runtime.Input.Type(text);
        Step();
    }
}
