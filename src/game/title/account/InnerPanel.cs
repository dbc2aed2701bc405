namespace Ribbonfall.Game;

/// <summary>
/// A further panel of a dialog, which opens over its <paramref name="shade"/> and closes without being destroyed.
/// </summary>
public sealed class InnerPanel(Group shade) : Component
{
    const float OpeningSeconds = 0.2f, ClosingSeconds = 0.3f;

    Group Group => Owner.Get<Group>();

    /// <summary>The shade, and the closed panel over it.</summary>
    public static SceneObject[] Build(string name, string title, float width, float height, params IEnumerable<SceneObject> parts)
    {
        var shade = new Group { Opacity = 0, TakesInput = false };
        var panel = Theme.DialogPanel(name, title, width, height).Sized(0, 0).Holding(parts)
            .With(new Group { Opacity = 0, TakesInput = false }).With(new InnerPanel(shade));
        return [Theme.Veil($"{name}Shade").With(shade), panel];
    }

    public void Open()
    {
        shade.TakesInput = Group.TakesInput = true;
        Animate(Transform.ContentSize!.Value, 1, OpeningSeconds);
    }

    public void Close()
    {
        shade.TakesInput = Group.TakesInput = false;
        Animate(Vector2.Zero, 0, ClosingSeconds);
    }

    void Animate(Vector2 size, float opacity, float seconds)
    {
        Group.Locked = true;
        Transform.TweenSize(size, seconds);
        shade.TweenOpacity(opacity, seconds);
        Group.TweenOpacity(opacity, seconds).Then(() => Group.Locked = false);
    }
}
