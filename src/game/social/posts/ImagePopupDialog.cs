/*
 * Shows a single picture in a framed card over a dark veil, scaled down when it would not fit. The
 * opener calls SetTexture once the dialog is built; the veil and the close button both lead to
 * Exit, which destroys the dialog at once.
 */
namespace Ribbonfall.Game;

/// <summary>A post's picture at its own size, or as large as the screen allows. A tap anywhere closes it.</summary>
public sealed class ImagePopupDialog : DialogViewBase
{
    const float Border = 26;

    static readonly Vector2 Room = new(Canvas.Width - 12, Canvas.Height - 300);

    public Image m_rawimage = null!;

    public void SetTexture(Texture texture)
    {
        m_rawimage.Texture = texture;
        m_rawimage.SetNativeSize();
        var size = texture.Size + new Vector2(2 * Border);
        // The tighter of the two ratios wins, and 1 caps it so that small pictures are not
        // enlarged. A frame twice as wide as Room.X gets 0.5, and the picture shrinks with it as
        // its child.
        Find("Frame").Sized(size.X, size.Y).Scaled(Math.Min(1, Math.Min(Room.X / size.X, Room.Y / size.Y)));
    }

    public void Exit() => Owner.Destroy();

    [Template("Prefabs/Dialog/ImagePopupDialog")]
    static SceneObject Build()
    {
        var dialog = new ImagePopupDialog { m_rawimage = new SceneObject("Image", new Image()).At(y: 2).Get<Image>() };
        return Theme.Veil("").Colored(Palette.Dusk.WithAlpha(0.8f)).With(dialog).Tappable()
            .OnClick(dialog.Exit, SoundManager.SE_File.Cancel)
            .Holding(
                Theme.Card("Frame").Holding(dialog.m_rawimage.Owner),
                Theme.RoundButton("Close", Sign.Close).AtTopRight(64, 64).OnClick(dialog.Exit, SoundManager.SE_File.Cancel));
    }
}
