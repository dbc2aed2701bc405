/*
 * Photographs the equipped outfit in a studio of its own. Init builds the studio and dresses its
 * avatar, and DrawDialog puts the studio's render texture into the dialog and scales the dialog
 * up. Saving and sharing both run TakePhoto, which waits for a finished picture, encodes it and
 * passes the bytes to Save or Share. m_open ties these together: a photo or an exit lowers it, and
 * the end of the opening, a successful share or the closing of a message raises it.
 */
namespace Ribbonfall.Game;

/// <summary>Takes a photo of the saved outfit, for the gallery or for the share sheet.</summary>
public sealed partial class SNSShareDialog : DialogViewBase
{
    const string Album = "ribbonfall", PictureName = "ava_img{0}.png", SharedFile = "shareImage.png";
    const float ShutScale = 0.1f, ScalingSeconds = 0.2f;

    readonly Template VanimCamera_prefab = new(BuildStudio);

    Transform m_dialogBase = null!;
    SceneObject m_photBase = null!;
    Image m_vanimImage = null!;
    VanimCamera m_vanimCamera = null!;

    /// <summary>False while the dialog opens, takes a photo or closes: its three actions then do nothing.</summary>
    bool m_open;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        m_dialogBase = Find("PanelBase").Transform;
        m_photBase = Find("PanelBase/Photo");
        m_vanimImage = Find<Image>("PanelBase/Photo/Picture");
        Find<Button>("PanelBase/Save").Clicked += SaveAlbam;
        Find<Button>("PanelBase/Share").Clicked += SharePicture;
        Find<Button>("PanelBase/Exit").Clicked += Exit;
        Find<Toggle>("PanelBase/NoBackground").ValueChanged += OnBackGroundChange;
        Find<Slider>("PanelBase/Pan").ValueChanged += position => OnBackScroll(new Vector2(position, 0));

        m_vanimCamera = VanimCamera_prefab.Instantiate().Get<VanimCamera>();
        m_vanimCamera.SetAvatarEquip(DataManager.userData.equipItemIDList);
        // The slider got its starting value in the template, before the handler above was
        // attached, so the street is moved to it once by hand.
        OnBackScroll(new Vector2(Find<Slider>("PanelBase/Pan").Value, 0));
    }

    public override void DrawDialog()
    {
        m_vanimImage.Texture = m_vanimCamera.m_renderTexture;
        m_dialogBase.LocalScale = new Vector2(ShutScale);
        Owner.Get<Group>().TweenOpacity(1, ScalingSeconds);
        m_dialogBase.TweenScale(1, ScalingSeconds).Then(() =>
        {
            LayerSetting.SetObjectLayer(m_photBase, LayerSetting.LAYER_NUM.SNS_PHOTO);
            m_open = true;
        });
    }

    public void OnBackGroundChange(bool on)
    {
        m_vanimCamera.SetBackgroundActive(!on);
        // With the background hidden there is nothing for the slider to move.
        Find<Slider>("PanelBase/Pan").Interactable = !on;
    }

    public void OnBackScroll(Vector2 vector) => m_vanimCamera.BackScroll(vector);

    public void SaveAlbam()
    {
        if (!m_open)
            return;
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_8);
        Run(TakePhoto(Save));
    }

    public void SharePicture()
    {
        if (m_open)
            Run(TakePhoto(Share));
    }

    public void Exit()
    {
        if (!m_open)
            return;
        // Lowered before the tween, so a second tap in the 0.2 seconds of closing starts neither
        // another exit nor a photo.
        m_open = false;
        Owner.Get<Group>().TweenOpacity(0, ScalingSeconds);
        m_dialogBase.TweenScale(ShutScale, ScalingSeconds).Then(Owner.Destroy);
    }

    /// <summary>
    /// The studio is not held by the dialog, so it would outlive it if it were not destroyed here.
    /// </summary>
    protected override void OnDestroy() => m_vanimCamera.Owner.Destroy();

    IEnumerator<Wait> TakePhoto(Action<byte[]> use)
    {
        // Lowered ahead of the waits, during which another tap must not start a second photo.
        m_open = false;
        // The avatar has to be ready first, and the end of that frame is awaited too, so that the
        // texture holds a picture drawn with it.
        yield return Wait.Until(() => m_vanimCamera.m_avatarControl.IsReady);
        yield return Wait.EndOfFrame;
        // The waits stand outside because C# allows no yield return in a try block that has a
        // catch. An IOException from the encoding, the gallery or the cache ends in a message,
        // whose closing raises m_open again.
        try
        {
            use(m_vanimCamera.m_renderTexture.EncodePng(sixteenBit: true));
        }
        catch (IOException failure)
        {
            Log.Warning($"A photo was not written: {failure.Message}");
            Tell("画像を保存できませんでした\n空き容量などを確認してください");
        }
    }

    void Save(byte[] photo)
    {
        Device.Services.Gallery.Save(photo, Album, PictureName);
        Tell("画像を保存しました");
    }

    void Share(byte[] photo)
    {
        // The share sheet is given a path, so the file has to be written first; each photo goes to
        // the same file name.
        Device.Cache.WriteBytes(SharedFile, photo);
        // On success no message appears, so m_open is raised here; otherwise Tell raises it.
        if (Device.Services.Share(Path.Combine(Device.Cache.Root, SharedFile)))
            m_open = true;
        else
            Tell("画像を開けるアプリが\n見つかりませんでした");
    }

    /// <summary>
    /// The actions stay off while the message is up, since m_open returns only through its
    /// callback.
    /// </summary>
    void Tell(string message) => manager.DrawDialog(message, () => m_open = true);
}
