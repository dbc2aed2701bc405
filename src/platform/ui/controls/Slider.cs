namespace Ribbonfall.Platform;

/// <summary>A value along a horizontal track. One that is not interactable serves as a gauge.</summary>
public sealed class Slider : Control, IDraggable
{
    public Slider() => ShowsPress = false;

    /// <summary>Raised on every change, by the finger or by code.</summary>
    public event Action<float>? ValueChanged;

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    /// <summary>Stretched from the left of its parent up to the value, and hidden at the minimum.</summary>
    public Transform? Fill { get; set; }

    /// <summary>Anchored at the value; its parent is the track along which the finger is measured.</summary>
    public Transform? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (value == field)
                return;
            field = value;
            Show();
            Callback.Run(ValueChanged, value);
        }
    }

    bool IDraggable.Accepts(Axis direction) => Responds;

    void IDraggable.BeginDrag(Vector2 position) { }

    void IDraggable.Drag(Vector2 position)
    {
        if (Responds)
            OnPress(position);
    }

    void IDraggable.EndDrag() { }

    protected override void OnCreate() => Show();

    private protected override void OnPress(Vector2 position)
    {
        var track = Handle?.Owner.Parent?.Transform ?? Transform;
        Value = float.Lerp(Min, Max, (track.ToLocal(position).X - track.Rect.Left) / track.Rect.Width);
    }

    void Show()
    {
        var share = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Fill?.Owner.Active = share > 0;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
