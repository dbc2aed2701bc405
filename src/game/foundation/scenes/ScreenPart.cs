namespace Ribbonfall.Game;

/// <summary>A part of a screen. It is initialised whenever the screen's controller announces itself.</summary>
public abstract class ScreenPart<TController>(Observable<TController> onInitialize) : Component
{
    public virtual void Init(TController manager) { }

    protected override void OnCreate() => onInitialize.Subscribe(Init).AddTo(this);
}
