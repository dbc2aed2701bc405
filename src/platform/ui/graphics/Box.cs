namespace Ribbonfall.Platform;

/// <summary>A rectangle of plain colour. A clear one catches touches and draws nothing.</summary>
public sealed class Box : Graphic
{
    public float CornerRadius { get; set; }

    internal override void Paint(Painter painter) => painter.Fill(Transform.Rect, Color, CornerRadius);
}
