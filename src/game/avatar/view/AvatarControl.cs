namespace Ribbonfall.Game;

/// <summary>
/// The view through which every screen shows a doll. Put one in a template with <see cref="Build"/>, dress it with
/// <see cref="SetAvatarItemIDs"/>, and wait for <see cref="IsReady"/> where it matters.
/// </summary>
public partial class AvatarControl : VanimImage
{
    /// <summary>The framing: her head, all of her, or all of her to the right of the middle.</summary>
    public enum TEXTURE_TYPE { ICON, FULL, PAZZLE }

    public enum ANIMATION_TYPE { STOP, WAIT, WALK, HAPPY, SAD }

    public const string BASE_SOTAI_OBJ_NAME = "Avatar/base_sotai/base_sotai_Control";

    static readonly float[] TEXTURE_CAMERA_SIZE = [300, 512, 512];
    static readonly Vector2[] TEXTURE_CAMERA_POS = [new(0, 180), new(0, 0), new(-256, 20)];
    static readonly string[] DEFAULT_ANIMATION_NAME_LIST = ["stop", "wait", "walk", "happy", "sad"];

    public TEXTURE_TYPE m_textureType = TEXTURE_TYPE.FULL;

    /// <summary>What she does while nothing else plays.</summary>
    public ANIMATION_TYPE m_defalutAnim = ANIMATION_TYPE.WAIT;

    /// <summary>The outfit is on, or she could not be loaded: either way there is nothing more to wait for.</summary>
    public bool IsReady => m_errorFlag || m_initialized && IsLoadedResources();

    /// <summary>
    /// A view of that height. It is square, but twice as wide when framed for the puzzle, and lets touches through.
    /// </summary>
    public static SceneObject Build(
        string name, float size, TEXTURE_TYPE framing = TEXTURE_TYPE.FULL, ANIMATION_TYPE animation = ANIMATION_TYPE.WAIT) =>
        Assemble(name, size, new AvatarControl { m_textureType = framing, m_defalutAnim = animation });

    /// <summary>After an animation that does not loop she goes back to her default one.</summary>
    public virtual void SetAnimation(ANIMATION_TYPE type, bool loop) =>
        SetAnimation(DEFAULT_ANIMATION_NAME_LIST[(int)type], loop);

    public override RenderTexture? CreateRenderTexture() => CreateRenderTexture(m_textureType, m_imageObj.Transform.Rect.Size);

    /// <summary>Her live picture, for an image elsewhere; null until the body has loaded.</summary>
    public RenderTexture? CreateRenderTexture(TEXTURE_TYPE type, Vector2 textureSize) => Film(m_vanimControl, type, textureSize);

    protected static SceneObject Assemble(string name, float size, AvatarControl view)
    {
        (view.m_imageObj, view.m_vanimObjName) = (NewLayer("Image"), BASE_SOTAI_OBJ_NAME);
        return new SceneObject(name, view).Sized(view.m_textureType == TEXTURE_TYPE.PAZZLE ? 2 * size : size, size)
            .Holding(NewLayer("effect_back").Owner, view.m_imageObj.Owner, NewLayer("effect_front").Owner);
    }

    protected override void Init() => m_partsNameList = ReadPartsList(m_partsList);

    protected override void InitializeFinished()
    {
        SetAnimation(m_defalutAnim, loop: true);
        SetImageVisible(!IsDressing);
    }

    protected override void OnUpdate()
    {
        if (m_initialized && !IsAnimationPlay())
            SetAnimation(m_defalutAnim, loop: true);
    }

    static RenderTexture? Film(VanimControl? control, TEXTURE_TYPE type, Vector2 textureSize) =>
        control?.CreateRenderTexture(textureSize, TEXTURE_CAMERA_SIZE[(int)type], TEXTURE_CAMERA_POS[(int)type]);
}
