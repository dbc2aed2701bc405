namespace Ribbonfall.Platform;

/// <summary>
/// The root of a layer of UI: 720 × 1280 units over the whole screen. A higher order is in front. Disabled, it is neither
/// drawn nor touched, but what it holds goes on running.
/// </summary>
public sealed class Canvas : Component
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>Screen pixels per canvas unit.</summary>
    public const float Scale = (float)Screen.Width / Width;

    public int Order { get; set; }

    /// <summary>An object that is a canvas. It belongs under objects that are not moved or scaled themselves.</summary>
    public static SceneObject Named(string name, int order = 0) =>
        new SceneObject(name, new Canvas { Order = order })
            .Sized(Width, Height).Scaled(Scale).At(Screen.Width / 2, Screen.Height / 2);

    /// <summary>Whether the UI above <paramref name="node"/> leaves it to a canvas of its own.</summary>
    internal static bool BeginsAt(SceneObject node) =>
        node.TryGet<Canvas>() is not null || node.TryGet<WorldCanvas>() is not null;

    protected override void OnEnable() => Runtime.Current.Renderer.Canvases.Items.Add(this);

    protected override void OnDisable() => Runtime.Current.Renderer.Canvases.Items.Remove(this);
}
