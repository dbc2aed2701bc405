/*
 * Builds the card's object tree and stores its widgets in the fields that drawing and the button
 * handlers use. Build makes the card around Body, which stacks the context line, author, text,
 * picture, outfit and buttons in one column. BuildRow offers the same card under RowPath, from
 * which BuildList takes its rows. Taps on the card and its controls pass through Bound, which lets
 * them act only while the card is loaded.
 */
namespace Ribbonfall.Game;

public sealed partial class SNSPostBoad
{
    /// <summary>The template of a list's rows.</summary>
    public const string RowPath = "Prefabs/Item/PostBoard";

    /// <summary>
    /// Indent is the body's left margin; the avatar and the context icon reach into it by negative
    /// offsets.
    /// </summary>
    const float Padding = 30, Indent = 122, AttachmentGap = 10, DollSize = 360;

    SceneObject contextLine = null!, officialMark = null!, pictureFrame = null!, outfitStage = null!;

    /// <summary>A list of posts.</summary>
    public static SceneObject BuildList(string name, string emptyText = "") =>
        SNSScroll.Build(name, Template.Load(RowPath), emptyText, maxRows: 10);

    /// <summary>A card that sets its own height, and grows downward. Its width is for its holder to set.</summary>
    /// <param name="opensDetail">Whether a tap on the card opens the post with its replies.</param>
    public static SceneObject Build(string name, bool canReply = true, bool opensDetail = true)
    {
        var card = new SNSPostBoad { m_minHeight = 170 };
        var root = Theme.Card(name).Pivoted(0.5f, 1).Sized(688, 220).With(card).Holding(card.Body());
        // The button carries the flag: OnCreate reads Interactable into m_canReply, and Draw
        // overwrites the button later. Body has already run here, so the button exists.
        card.m_replyBtn.Interactable = canReply;
        return opensDetail ? card.Bound(root.Tappable(), card.OpenDeteilDialog) : root;
    }

    [Template(RowPath)]
    static SceneObject BuildRow() => Build("");

    SceneObject Body()
    {
        var text = Theme.Body("Text", size: 28, alignment: Alignment.TopLeft).At().With(new SizeFitter { Height = true });
        m_textLabel = text.Get<Label>();
        (m_textLabel.SmallestFontSize, m_textLabel.LineSpacing) = (null, 1.45f);

        SceneObject[] parts = [ContextLine(), Author(), text, PictureFrame(), OutfitStage(), Buttons()];
        // The outfit stage stays out of the fixed parts because SetContentSize adds the avatar's
        // height itself, or 0 when there is no avatar.
        m_fixedObjct = [.. parts.Where(part => part != outfitStage).Select(part => part.Transform)];
        // Several parts give their width as 0, since the column stretches them across.
        var column = new StackLayout(Axis.Vertical) { FillsAcross = true };
        return new SceneObject("Body", column).Fill(left: Indent, top: 20, right: 28).Holding(parts);
    }

    /// <summary>
    /// Starts hidden, and DrawContext shows it only when it has a text to put there.
    /// </summary>
    SceneObject ContextLine()
    {
        m_quotesNameLabel = Theme.Line("Text", size: 24, alignment: Alignment.Left).Fill(bottom: 4).Get<Label>();
        return contextLine = new SceneObject("Context").Sized(0, 36).Hidden()
            .Holding(SocialTheme.Icon("Icon", "reply", 32).AtLeft(-30, y: 2), m_quotesNameLabel.Owner);
    }

    SceneObject Author()
    {
        var icon = Bound(AvatarIcon.Round("Avatar", 92).AtTopLeft(-58, 42).With<Button>(), OpenProfileDialog);
        m_avatarIcon = icon.Get<AvatarIcon>();
        m_nameLabel = Theme.Line("Name", size: 26, alignment: Alignment.Left).Colored(Palette.DeepPink)
            .AcrossTop(36).Get<Label>();
        m_dateLabel = Theme.Line("Date", size: 24, alignment: Alignment.Left).Colored(Palette.SoftInk)
            .AcrossTop(32, top: 38).Get<Label>();
        officialMark = SocialTheme.Icon("Official", "official", 42).AtTopLeft(-25, 76).Hidden();
        return new SceneObject("Author").Sized(0, 76).Holding(icon, officialMark, m_nameLabel.Owner, m_dateLabel.Owner);
    }

    SceneObject PictureFrame()
    {
        m_optionImage = Bound(new SceneObject("Image", new Image()).Fill().Tappable(), ViewImageNativeSize).Get<Image>();
        var window = new SceneObject("Window", new Box { Color = Palette.Cream, CornerRadius = 18 })
            .With(new Mask { CornerRadius = 18 });
        // The window starts AttachmentGap below the frame's top, which is why FitPicture adds the
        // same gap: a picture 375 high needs a frame of 385 to keep its proportions.
        return pictureFrame = new SceneObject("Picture").Hidden()
            .Holding(window.Fill(top: AttachmentGap).Holding(m_optionImage.Owner));
    }

    SceneObject OutfitStage()
    {
        // The holder is a sibling of the masked window, not its child, so the window's mask does
        // not clip the avatar.
        m_optionAvaBase = new SceneObject("Holder").Sized(DollSize, DollSize).At(y: -4);
        return outfitStage = new SceneObject("Outfit").Sized(0, DollSize).Hidden().Holding(
            new SceneObject("Window", new Mask { CornerRadius = 18 }).Fill(top: AttachmentGap)
                .Holding(SocialTheme.Picture("Stage", "outfit_stage")),
            m_optionAvaBase);
    }

    SceneObject Buttons()
    {
        (m_replyBtn, m_childCount) = Counter("Reply", "reply", ReplyBtn, place: 0);
        (m_quoteBtn, m_quotesCount) = Counter("Spread", "spread_off", QuotesBtn, place: 1);
        (m_goodBtn, m_goodCount) = Counter("Like", "like_off", GoodBtn, place: 2);
        // The lit icons lie on the unlit ones as children, and ShowMark only has to switch them on
        // or off.
        m_quoted = m_quoteBtn.Find("Icon").AddChild(SocialTheme.Icon("On", "spread_on", 46).Hidden());
        m_gooded = m_goodBtn.Find("Icon").AddChild(SocialTheme.Icon("On", "like_on", 46).Hidden());
        m_menuBtn = SmallButton("Menu", "more", MenuBtn, width: 64).AtRight(18).Get<Button>();
        return new SceneObject("Buttons").Sized(0, 64)
            .Holding(m_replyBtn.Owner, m_quoteBtn.Owner, m_goodBtn.Owner, m_menuBtn.Owner);
    }

    (Button, Label) Counter(string name, string icon, Action action, int place)
    {
        var count = Theme.Line("Count", size: 24, alignment: Alignment.Left).Colored(Palette.SoftInk).Fill(left: 58);
        var button = SmallButton(name, icon, action, width: 140).Holding(count);
        const float share = 0.29f;
        // Place 1 runs from 0.29 to 0.58 of the row's width, and both edges are then moved 10 to
        // the left. Three places take 0.87 of the row, and the rest is left for the menu button.
        button.Stretched(new Vector2(share * place, 0), new Vector2(share * (place + 1), 1),
            new Vector2(-10, 0), new Vector2(-10, 0));
        return (button.Get<Button>(), count.Get<Label>());
    }

    /// <summary>
    /// The group is required here, since Draw sets its opacity on each of these buttons.
    /// </summary>
    SceneObject SmallButton(string name, string icon, Action action, float width) =>
        Bound(Theme.TouchArea(name).At().Sized(width, 64).With<Group>().With(new Button { GreysOut = false }), action)
            .Holding(SocialTheme.Icon("Icon", icon, 46).AtLeft(32));

    /// <summary>
    /// The state is asked at the tap, not when the handler is bound, so a tap does nothing while
    /// the card loads.
    /// </summary>
    SceneObject Bound(SceneObject control, Action action) => control.OnClick(() =>
    {
        if (IsButtonActive())
            action();
    });
}
