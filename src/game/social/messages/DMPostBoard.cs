/*
 * Lays out one message so that the balloon and the row grow with the text. Build makes the parts
 * for the player's side or the other's, SetInf fills them, and Fit measures the text and sizes
 * text, balloon and row in that order. Fit runs after each SetInf and once more at the start.
 * DMDialog relies on m_idx for order and duplicates, and may replace the face's texture later.
 */
namespace Ribbonfall.Game;

/// <summary>One message: the sender's face, a balloon that fits the text, and the time.</summary>
public sealed class DMPostBoard : Component
{
    const float FaceSize = 80, Indent = 86, WidestText = 450, TailWidth = 12, DateHeight = 36;

    static readonly Vector2 Padding = new(26, 22);

    public Label m_message = null!, m_date = null!;
    public Image m_avatarImage = null!;

    Transform balloon = null!;

    public int m_idx { get; private set; }

    /// <summary>The player's own messages stand at the right.</summary>
    public bool IsOwn { get; private init; }

    public static SceneObject Build(bool own)
    {
        // An own message hangs from the right edge and a guest's from the left. The inward sign
        // moves the text 6 away from that edge, half of the tail's width, so that it stays centred
        // in the balloon's body.
        var (side, inward) = own ? (1, -1) : (0, 1);
        SceneObject Hang(SceneObject part, float x, float y) =>
            (own ? part.AtTopRight(x, y) : part.AtTopLeft(x, y)).Pivoted(side, 1);

        var text = Theme.Body("Text", alignment: Alignment.TopLeft).At(x: inward * TailWidth / 2, y: 1);
        var balloon = Theme.Picture("Balloon", own ? "Image/People/balloon_own" : "Image/People/balloon_guest").Holding(text);
        var date = Theme.Line("Date", size: 24, alignment: own ? Alignment.Right : Alignment.Left)
            .Colored(Palette.Ink.WithAlpha(0.7f)).AcrossBottom(DateHeight - 6, bottom: 6, sides: Indent + 28);
        var face = Face();
        var row = new DMPostBoard
        {
            IsOwn = own,
            m_message = text.Get<Label>(),
            m_date = date.Get<Label>(),
            m_avatarImage = face.Find<Image>("Image"),
            balloon = balloon.Transform,
        };
        row.m_message.SmallestFontSize = null;
        return new SceneObject(own ? "Own" : "Guest", row).Holding(Hang(face, 0, 0), Hang(balloon, Indent, 4), date);
    }

    public void SetInf(int idx, string message, string date, Texture? icontexture)
    {
        (m_idx, m_message.Text, m_date.Text, m_avatarImage.Texture) = (idx, message, date, icontexture);
        Fit();
    }

    // Only a text that is shown can be measured, and the message may have come while a popup covered the conversation.
    protected override void OnStart() => Fit();

    /// <summary>
    /// A corner radius of half the side, 40 of 80, cuts the square picture to a circle.
    /// </summary>
    static SceneObject Face() => SocialTheme.Picture("Face", "face_ground").Sized(FaceSize, FaceSize)
        .With(new Mask { CornerRadius = FaceSize / 2 })
        .Holding(Theme.Icon("Image", null, FaceSize), SocialTheme.Picture("Ring", "face_ring").Fill());

    void Fit()
    {
        var text = m_message.Owner;
        // Short texts get a balloon of their own width, and long ones wrap: a preferred width of
        // 300.4 becomes 301, and 700 becomes 450. The height is measured only after the width is
        // set, because it depends on the wrapping.
        var width = Math.Min(MathF.Ceiling(Layout.Preferred(text, Axis.Horizontal)), WidestText);
        text.Sized(width, 0);
        text.Sized(width, Layout.Preferred(text, Axis.Vertical));
        // Padding adds 52 across and 44 down, and the tail 12 across. A text of 301 by 60 gives a
        // balloon of 365 by 104 and a row 140 high, with the date's strip included.
        balloon.Size = text.Transform.Size + 2 * Padding + new Vector2(TailWidth, 0);
        Transform.Size = Transform.Size with { Y = balloon.Size.Y + DateHeight };
    }
}
