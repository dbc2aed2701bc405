namespace Ribbonfall.Game;

/// <summary>A layer that wraps in finer units of its own, and can run the other way.</summary>
public sealed class FrontBackground : StreetLayer
{
    const float End = 3800;

    public override float Span => End;

    protected override void OnUpdate()
    {
        var distance = speed * (float)Clock.StepSeconds * Span / Background.WorldSpan;
        Slide(street is { returnBack: true } ? distance : -distance, -End, End);
    }
}
