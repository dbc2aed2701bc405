/*
 * Builds and fills one row of a ranking's list of players. Build makes the medals, labels and
 * avatar and ties a tap to OpenProfile; SetRankingUserInf then fills the row from a JSON object.
 * That object gives only the id, rank and score, while name, code and avatar items are looked up
 * in SNSDataManager by the id.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>One player's place in a ranking. A tap opens their profile.</summary>
public sealed class RankingUserBoard : Component
{
    const string Pictures = "Image/Ranking/";

    static readonly Color OwnTint = Color.Hex(0xFFF3C9);

    public Label m_rankText = null!, m_nameText = null!, m_codeText = null!, m_scoreText = null!;
    public AvatarControl m_icon = null!;

    /// <summary>From the first place down.</summary>
    public SceneObject[] m_rankBackMedal = [];

    /// <summary>
    /// Build leaves this null, and until it is set a tap opens nothing.
    /// </summary>
    public SNSBaseManager? m_baseScene;

    /// <summary>0 for none.</summary>
    public int m_userId { get; private set; }

    public void SetRankingUserInf(JsonObject dict)
    {
        m_userId = dict.Int("user_id");
        // For a user the lookup does not find, the name, code and avatar stay as they were.
        if (SNSDataManager.Instance.GetUserInf(m_userId) is { } user)
        {
            m_icon.SetAvatarItemIDs(user.avatar_items);
            (m_nameText.Text, m_codeText.Text) = (user.name, $"[ID:{user.code}]");
        }
        if (m_userId == DataManager.userData.userID)
            Owner.Colored(OwnTint);

        // Without a rank the value is one past the last medal, 4 with the three that Build makes,
        // so no medal matches and the plain mark shows. A rank of 2 matches index 1, the silver
        // medal.
        var rank = dict.Int("rank", m_rankBackMedal.Length + 1);
        if (dict.Has("rank"))
            m_rankText.Text = $"{rank}";
        foreach (var (index, medal) in m_rankBackMedal.Index())
            medal.Active = rank == index + 1;
        // Must follow the loop, since it reads the states just given to the medals.
        Find("Rank/Plain").Active = !m_rankBackMedal.Any(medal => medal.Active);
        m_scoreText.Text = dict.Text("score", m_scoreText.Text);
    }

    public void OpenProfile()
    {
        if (m_userId > 0)
            m_baseScene?.OpenProfileDialog(m_userId);
    }

    internal static SceneObject Build()
    {
        static SceneObject Medal(string name, string picture) => Theme.Icon(name, Pictures + picture, 116).At();

        var row = new RankingUserBoard
        {
            m_rankBackMedal = [Medal("Gold", "medal_gold"), Medal("Silver", "medal_silver"), Medal("Bronze", "medal_bronze")],
            m_rankText = Theme.Outlined("Text", size: 32).Sized(72, 48).At(y: 1).Get<Label>(),
            m_icon = AvatarIcon.Round("Avatar", 100).AtLeft(172, y: 2).Get<AvatarControl>(),
            m_nameText = Theme.Line("Name", size: 28, alignment: Alignment.Left).Fill(232, 16, 24, 72).Get<Label>(),
            // Up to the score's well, which the longest id needs all of.
            m_codeText = Theme.Line("Code", size: 24, alignment: Alignment.Left).Colored(Palette.SoftInk)
                .Fill(232, 66, 222, 22).Get<Label>(),
            m_scoreText = Theme.Heading("Score", size: 32).Fill(left: 18, right: 18, bottom: 2).Get<Label>(),
        };
        row.m_scoreText.Alignment = Alignment.Right;
        // The names "Rank" and "Plain" must stay as they are, because SetRankingUserInf finds the
        // plain mark by that path.
        return Theme.Card("RankingUserBoard").Sized(654, 132).With(row).With<Button>().Sounding(SoundManager.SE_File.Decision)
            .Where<Button>(button => button.Clicked += row.OpenProfile)
            .Holding(
                new SceneObject("Rank").Sized(116, 116).AtLeft(64, y: 2)
                    .Holding([Medal("Plain", "place"), .. row.m_rankBackMedal, row.m_rankText.Owner]),
                row.m_icon.Owner, row.m_nameText.Owner, row.m_codeText.Owner,
                Theme.Well("ScoreWell").Sized(200, 54).AtBottomRight(120, 46).Holding(row.m_scoreText.Owner));
    }
}
