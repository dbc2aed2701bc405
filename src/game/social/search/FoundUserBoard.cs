namespace Ribbonfall.Game;

/// <summary>A player whom a search has found. A tap opens their profile.</summary>
public sealed class FoundUserBoard : SNSContentsBoardBase
{
    public const string Path = "Prefabs/Item/FoundUserBoard";

    public override void SetIdx(int idx)
    {
        base.SetIdx(idx);
        if (Cache.GetUserInf(idx) is not { } user)
            return;
        Find<AvatarIcon>("Avatar").Wear(user.avatar_items);
        Find<Label>("Name").Text = user.NameLine;
        Find<Label>("Comment").Text = user.comment.ReplaceLineEndings(" ");
    }

    public void OpenProfile() => BaseScene?.OpenProfileDialog(m_idx);

    [Template(Path)]
    static SceneObject Build()
    {
        var row = new FoundUserBoard();
        return Theme.Card("").Sized(688, 148).With(row).Tappable().OnClick(row.OpenProfile).Holding(
            AvatarIcon.Round("Avatar", 104).AtLeft(72, y: 2),
            Theme.Line("Name", size: 26, alignment: Alignment.Left).Colored(Palette.DeepPink)
                .Fill(left: 140, top: 18, right: 60, bottom: 92),
            Theme.Body("Comment", size: 24, alignment: Alignment.TopLeft).Fill(left: 140, top: 58, right: 60, bottom: 20)
                .Where<Label>(label => (label.Truncates, label.SmallestFontSize) = (true, null)),
            Theme.Icon("Chevron", "Image/Menu/chevron", 32).AtRight(36, y: 2));
    }
}
