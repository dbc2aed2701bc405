namespace Ribbonfall.Game;

/// <summary>Shows an animation object of its own in an image.</summary>
public class VanimImage : Component
{
    /// <summary>On a child, so that it can be hidden without the rest of the view.</summary>
    public Image m_imageObj = null!;

    /// <summary>A name below "Animation/", set before the image starts.</summary>
    public string m_vanimObjName = "";

    public bool m_initialized { get; private set; }

    /// <summary>The object could not be loaded, and the image will never be initialised.</summary>
    public bool m_errorFlag { get; private set; }

    public int m_vanimID => lease?.Id ?? 0;
    public VanimControl? m_vanimControl { get; private set; }

    VanimLease? lease;

    /// <summary>Writes a PNG file into the device's files.</summary>
    public static void SaveTexture(RenderTexture? renderTexture, string savePath)
    {
        if (renderTexture is not null)
            Device.Files.WriteBytes(savePath, renderTexture.EncodePng());
    }

    public void SaveTexture(string savePath) => SaveTexture(m_imageObj.Texture as RenderTexture, savePath);

    public virtual RenderTexture? CreateRenderTexture() => null;

    public virtual bool IsLoadedResources() => m_vanimControl is { m_loadingResourcesCount: <= 0 };

    public void SetAnimation(string animatioName, bool loop) => m_vanimControl?.SetAnimation(animatioName, loop);

    public void AnimationStop() => m_vanimControl?.AnimationStop();

    public bool IsAnimationPlay() => m_vanimControl?.IsAnimationPlay() ?? false;

    public void SetImageVisible(bool flag) => m_imageObj.Owner.Active = flag;

    /// <summary>An image over the whole view, which lets touches through.</summary>
    protected static Image NewLayer(string name) => new SceneObject(name).Fill().Add(new Image { TakesTouches = false });

    /// <summary>Runs when the image starts.</summary>
    protected virtual void Init() { }

    /// <summary>Runs when the object has loaded.</summary>
    protected virtual void InitializeFinished() { }

    protected override void OnStart()
    {
        m_imageObj.Transform.Size = Transform.Rect.Size;
        lease = VanimLease.Private(m_vanimObjName).AddTo(this);
        Run(Load(lease));
        Init();
    }

    IEnumerator<Wait> Load(VanimLease own)
    {
        yield return Wait.Until(() => own.IsSettled);
        m_vanimControl = own.Control;
        if (m_vanimControl is null)
        {
            m_errorFlag = true;
            own.Dispose();
            yield break;
        }

        m_imageObj.Texture = CreateRenderTexture();
        InitializeFinished();
        m_initialized = true;
    }
}
