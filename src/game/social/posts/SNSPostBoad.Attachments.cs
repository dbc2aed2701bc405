/*
 * Shows or hides the picture and the outfit of a post, and sets the height of the picture's frame.
 * DrawAttachment gives each half its data or null, and null clears that half. The remembered
 * picture name, item list and avatar let a redraw of the same post skip work already done.
 * FitPicture is called apart, from SetContentSize, because the height depends on the width that
 * the layout has given the frame.
 */
namespace Ribbonfall.Game;

// A post's picture or outfit.
public sealed partial class SNSPostBoad
{
    const float AwaitedPictureHeight = 100;

    public Image m_optionImage = null!;
    public SceneObject m_optionAvaBase = null!;

    SceneObject? m_optionAvatar;
    List<int>? outfit;
    string? pictureName;
    Routine? pictureLoad;

    void DrawAttachment(SnsPostDataModel? post)
    {
        var option = post is null ? null : Cache.m_optionList.Find(post.idx);
        DrawPicture(post?.option == SnsPostDataModel.PictureOption ? option?.image_path : null);
        // An outfit post whose option is not found gets an empty list, not null, so its stage
        // still shows.
        DrawOutfit(post?.option == SnsPostDataModel.OutfitOption ? option?.avatar_items ?? [] : null);
    }

    void DrawPicture(string? name)
    {
        if (name is not null && name == pictureName && m_optionImage.Texture is not null)
            return;
        pictureName = name is "" ? null : name;
        pictureLoad = CommonFunc.Instance.DownloadTexture(m_optionImage, AppDefine.DOWNLOAD_IMAGE_URL + "notice/", pictureName);
        DropMissingPicture();
    }

    /// <summary>The card goes on without a picture that did not come, and asks again when it is next drawn.</summary>
    void DropMissingPicture() => pictureFrame.Active = m_optionImage.Texture is not null || pictureLoad is { IsRunning: true };

    void FitPicture()
    {
        var size = pictureFrame.Transform.Size;
        // A 400 by 300 picture in a frame 500 wide gets 500 * 300 / 400 = 375, and the gap makes
        // the frame 385.
        var height = m_optionImage.Texture is { } picture ? size.X * picture.Size.Y / picture.Size.X : AwaitedPictureHeight;
        pictureFrame.Transform.Size = size with { Y = height + AttachmentGap };
    }

    void DrawOutfit(List<int>? items)
    {
        outfitStage.Active = items is not null;
        if (items is null)
        {
            m_optionAvatar?.Destroy();
            m_optionAvatar = null;
        }
        else if (m_optionAvatar is null || outfit?.SequenceEqual(items) != true)
        {
            // The avatar is built once and then only dressed anew, until a post without an outfit
            // destroys it.
            m_optionAvatar ??= m_optionAvaBase.AddChild(AvatarControl.Build("AvatarObject", m_optionAvaBase.Transform.Size.X));
            m_optionAvatar.Get<AvatarControl>().SetAvatarItemIDs(items);
        }
        outfit = items;
    }
}
