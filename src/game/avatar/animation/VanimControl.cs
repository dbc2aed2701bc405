namespace Ribbonfall.Game;

/// <summary>
/// The handle of one of the loader's objects. Until that has loaded, and if it fails, its operations do nothing.
/// </summary>
public partial class VanimControl : Component
{
    public SceneObject? m_goCharacter;

    /// <summary>A resource path, or the asset's name in the bundle.</summary>
    public string m_resourceName = "";

    public int m_assetBundleId;
    public bool m_initializeFlag;

    readonly Dictionary<(Vector2 Size, float CameraSize, Vector2 CameraPos), RenderTexture> m_renderTexture = [];

    public bool m_errorFlag { get; private set; }

    KeyframePlayer? Player => m_goCharacter?.Get<KeyframePlayer>();

    public bool IsInitialized() => m_initializeFlag;

    /// <summary>The object as a camera of that size and position sees it. Equal requests share one camera.</summary>
    public RenderTexture CreateRenderTexture(Vector2 textureSize, float cameraSize, Vector2 cameraPos)
    {
        if (m_renderTexture.TryGetValue((textureSize, cameraSize, cameraPos), out var texture))
            return texture;

        texture = new RenderTexture((int)textureSize.X, (int)textureSize.Y);
        var camera = new Camera { Size = cameraSize, Target = texture, CullingMask = 1 << Owner.Layer };
        Owner.AddChild(new SceneObject("AvaCamera", camera).At(cameraPos.X, cameraPos.Y));
        return m_renderTexture[(textureSize, cameraSize, cameraPos)] = texture;
    }

    public void SetAnimation(string animationName, bool loop) => SetAnimation(animationName, loop ? KeyframePlayer.Endless : 1);

    public void SetAnimation(string animationName, int repeat) => SetAnimation(Player?.IndexOfClip(animationName) ?? -1, repeat);

    /// <param name="repeat">How often it plays; 0 for ever.</param>
    public void SetAnimation(int indexAnimation, int repeat) => Player?.Play(indexAnimation, repeat);

    public void AnimationStop() => Player?.Stop();

    public bool IsAnimationPlay() => Player is { IsPlaying: true };

    /// <summary>Multiplies the whole object by a colour.</summary>
    public void AdditionalColorSet(Color color) => Player?.Color = color;

    public void LoadedAssetBundle(Bundle? bundle)
    {
        var template = bundle?.Animation(m_resourceName);
        if (bundle is not null && template is null)
            Log.Info("error : load asset");
        Run(Instantiate(template));
    }

    /// <summary>Runs when the object is ready.</summary>
    protected virtual void Init() { }

    protected override void OnStart()
    {
        if (m_initializeFlag)
            return;
        if (m_goCharacter is not null || m_resourceName == "")
            m_errorFlag = true;
        else if (m_assetBundleId == 0)
            Run(Instantiate(Assets.App.Animation(m_resourceName)));
        else
            Run(GameManager.Instance.dataDownloadManager.LoadBundle(m_assetBundleId, LoadedAssetBundle));
    }

    IEnumerator<Wait> Instantiate(Template? template)
    {
        if (template is null)
        {
            m_errorFlag = true;
            yield break;
        }

        m_goCharacter = template.Instantiate(Owner);
        LayerSetting.SetObjectLayer(m_goCharacter, Owner.Layer, toChildlen: true);
        yield return Wait.NextFrame;
        SetAnimation(-1, repeat: 1);
        Init();
        m_initializeFlag = true;
    }
}
