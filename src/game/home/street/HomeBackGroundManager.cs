namespace Ribbonfall.Game;

/// <summary>The speeds of a street's layers, in world units a second. All but the clouds stop when the player does.</summary>
public sealed class HomeBackGroundManager : Platform.Component
{
    const float now_cloud_speed = 0.5f;

    public static readonly Subject<HomeBackGroundManager> OnInitialize = new();

    /// <summary>The speeds while the player walks.</summary>
    public float default_sky_speed = 0.5f, default_center_speed = 2, default_front_speed = 3;

    /// <summary>Whether the front layers move to the right.</summary>
    public bool returnBack;

    float now_sky_speed = 0.05f, now_center_speed = 0.1f, now_front_speed = 0.3f;

    public Subject<Unit> OnChangeSpeedSubject { get; } = new();

    public void Init(HomeManager manager)
    {
        SetWalking(true);
        OnInitialize.OnNext(this);
        manager.OnUserMoveStopSubject.Subscribe(_ => SetWalking(false)).AddTo(this);
        manager.OnUserMoveStartSubject.Subscribe(_ => SetWalking(true)).AddTo(this);
    }

    public float GetBackgroundSpeed(Background.background name) => name switch
    {
        Background.background.sky => now_sky_speed,
        Background.background.front => now_front_speed,
        Background.background.center => now_center_speed,
        Background.background.cloud => now_cloud_speed,
        _ => 0,
    };

    void SetWalking(bool walking)
    {
        (now_sky_speed, now_center_speed, now_front_speed) =
            walking ? (default_sky_speed, default_center_speed, default_front_speed) : (0, 0, 0);
        OnChangeSpeedSubject.OnNext(Unit.Default);
    }

    [Template("Prefabs/Home/Home_BackGround")]
    static SceneObject Build() => StreetPlan.Read(Assets.App, "Image/Home/street")!.Build();

    public abstract class Component() : ScreenPart<HomeBackGroundManager>(OnInitialize);
}
