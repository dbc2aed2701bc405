namespace Ribbonfall.Game;

/// <summary>A photo studio out of the player's sight: a doll before a background, and a camera that films only them.</summary>
public sealed class VanimCamera : Component
{
    const int PhotoMask = 1 << (int)LayerSetting.LAYER_NUM.SNS_PHOTO;

    public Camera m_vanimCamera = null!;
    public AvatarControl m_avatarControl = null!;
    public SceneObject m_backGround = null!;

    /// <summary>The photo, as large as the rig.</summary>
    public RenderTexture m_renderTexture { get; private set; } = null!;

    /// <summary>A rig for the root of a scene. The background and the view are placed in it like any UI.</summary>
    public static SceneObject Build(string name, float width, float height, SceneObject background, SceneObject avatar)
    {
        var rig = new VanimCamera
        {
            m_vanimCamera = new Camera { Size = height / 2 },
            m_avatarControl = avatar.Get<AvatarControl>(),
            m_backGround = background,
        };
        return new SceneObject(name, new WorldCanvas(), rig).Sized(width, height)
            .Holding(background, avatar, new SceneObject("Camera", rig.m_vanimCamera));
    }

    public void SetAvatarEquip(List<int> equipIDs) => m_avatarControl.SetAvatarItemIDs(equipIDs);

    public void SetBackgroundActive(bool active) => m_backGround.Active = active;

    /// <summary>Pans a background that scrolls, from 0 at its left to 1 at its right.</summary>
    public void BackScroll(Vector2 vec)
    {
        if (m_backGround.TryGet<ScrollView>() is { } scroll)
            scroll.NormalizedPosition = scroll.NormalizedPosition with { X = vec.X };
    }

    protected override void OnCreate()
    {
        m_renderTexture = new RenderTexture((int)Transform.SizeDelta.X, (int)Transform.SizeDelta.Y);
        (m_vanimCamera.CullingMask, m_vanimCamera.Target) = (PhotoMask, m_renderTexture);
    }

    protected override void OnStart()
    {
        Camera.Main?.CullingMask &= ~PhotoMask;
        LayerSetting.SetObjectLayer(Owner, LayerSetting.LAYER_NUM.SNS_PHOTO);
        Run(waitInit());
    }

    IEnumerator<Wait> waitInit()
    {
        yield return Wait.Until(() => m_avatarControl.m_initialized);
        m_avatarControl.SetAnimation(AvatarControl.ANIMATION_TYPE.WAIT, loop: true);
    }
}
