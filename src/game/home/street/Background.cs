namespace Ribbonfall.Game;

/// <summary>A layer whose parent measures in world units.</summary>
public sealed class Background : StreetLayer
{
#pragma warning disable CS8981 // The kinds go by this lower-case name.
    public enum background { sky, front, center, cloud }
#pragma warning restore CS8981

    /// <summary>How many world units a street's picture is wide.</summary>
    public const float WorldSpan = (RightEnd - LeftEnd) / 2;

    const float LeftEnd = -39.8f, RightEnd = 39.874f;

    public override float Span => WorldSpan;

    protected override void OnUpdate() => Slide(-speed * (float)Clock.StepSeconds, LeftEnd, RightEnd);
}
