namespace Ribbonfall.Game;

/// <summary>One of the two copies of a picture that follow each other across the screen.</summary>
public abstract class StreetLayer : HomeBackGroundManager.Component
{
    public Background.background backgroundName;

    protected HomeBackGroundManager? street;

    public float speed { get; private set; }

    /// <summary>How far the copy's twin is from it, in the units of their parent.</summary>
    public abstract float Span { get; }

    public override void Init(HomeBackGroundManager manager)
    {
        street = manager;
        manager.OnChangeSpeedSubject.Prepend(Unit.Default)
            .Subscribe(_ => speed = manager.GetBackgroundSpeed(backgroundName)).AddTo(this);
    }

    /// <summary>Moves, and jumps behind the twin at either end. The overshoot is kept, or a gap would open.</summary>
    protected void Slide(float distance, float leftEnd, float rightEnd)
    {
        var x = Transform.LocalPosition.X + distance;
        if (distance < 0 && x <= leftEnd)
            x += rightEnd - leftEnd;
        else if (distance > 0 && x >= rightEnd)
            x -= rightEnd - leftEnd;
        Transform.LocalPosition = new Vector2(x, 0);
    }
}
