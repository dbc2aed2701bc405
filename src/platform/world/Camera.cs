namespace Ribbonfall.Platform;

/// <summary>An upright, orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws the screen: the first one without a target.</summary>
    public static Camera? Main =>
        Runtime.Current.Renderer.Cameras.Find(static camera => camera.Target is null && camera.IsRunning);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>One bit for each layer that it draws.</summary>
    public int CullingMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Clear;

    public RenderTexture? Target
    {
        get;
        set
        {
            field?.Camera = null;
            field = value;
            field?.Camera = this;
        }
    }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, ViewInto(new Rect(Vector2.Zero, Screen.Size)));

    public Vector2 ScreenToWorld(Vector2 screen) => Transform.Position + (screen - Screen.Size / 2) * (2 * Size / Screen.Height);

    /// <summary>Draws the view over <paramref name="area"/> of the painter's present space.</summary>
    internal void Film(Painter painter, Rect area)
    {
        var outer = painter.Matrix;
        var (view, seen) = (ViewInto(area) * outer, Seen(area.Size));
        if (Background.A > 0)
            painter.Fill(area, Background);

        foreach (var visual in Runtime.Current.Renderer.World.Items)
        {
            if (!Films(visual, seen))
                continue;
            painter.Place(visual.DrawnMatrix * view);
            if (visual.Bounds is not { } bounds || painter.CanSee(bounds))
                visual.Paint(painter);
        }
        painter.Place(outer);
    }

    /// <summary>Whether the view over <paramref name="area"/>, which is over all of the drawing, is opaque everywhere.</summary>
    internal bool Hides(Painter painter, Rect area, Matrix3x2 outer)
    {
        if (Background.A >= 1)
            return true;
        var (view, seen) = (ViewInto(area) * outer, Seen(area.Size));
        foreach (var visual in Runtime.Current.Renderer.World.Items)
        {
            if (Films(visual, seen) && visual.Hides(painter, visual.DrawnMatrix * view))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Puts down what a film of <paramref name="filmSize"/> would show; false when something in view cannot tell.
    /// </summary>
    internal bool Sign(FilmSignature signature, Vector2 filmSize)
    {
        var seen = Seen(filmSize);
        foreach (var visual in Runtime.Current.Renderer.World.Items)
        {
            if (Films(visual, seen) && !visual.Sign(signature))
                return false;
        }
        return true;
    }

    // A camera passes over what lies outside its view: a board's vanishing pieces are eighty films at once, and each would
    // otherwise place every object of the world.
    bool Films(WorldVisual visual, Rect seen) =>
        visual.IsRunning && (CullingMask >> visual.Owner.Layer & 1) != 0 && visual.MayShowIn(seen);

    /// <summary>The part of the world that a film of this shape shows.</summary>
    Rect Seen(Vector2 filmSize) => Rect.Around(Transform.Position, new Vector2(2 * Size * filmSize.X / filmSize.Y, 2 * Size));

    protected override void OnEnable() => Runtime.Current.Renderer.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Renderer.Cameras.Remove(this);

    Matrix3x2 ViewInto(Rect area) =>
        Matrix3x2.CreateTranslation(-Transform.Position) * Matrix3x2.CreateScale(area.Height / (2 * Size)) *
        Matrix3x2.CreateTranslation(area.Center);
}
