using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The banner of a ranking: a special one, which has dates, or a regular one, which repeats.</summary>
public sealed class RankingBoard : Component
{
    // Banners are served at twice the size at which they are shown.
    const float PictureScale = 0.5f;

    static readonly Dictionary<int, string> IntervalLabels = new()
    {
        [1] = "デイリー", [2] = "月曜日～日曜日",
        [10] = "日曜日", [11] = "月曜日", [12] = "火曜日", [13] = "水曜日", [14] = "木曜日", [15] = "金曜日", [16] = "土曜日",
    };

    public Image m_image = null!;

    /// <summary>Its parent is its frame.</summary>
    public Label m_text = null!;

    public event Action<RankingBoard>? onClick;

    /// <summary>The picture has been asked for, or there is none.</summary>
    public bool m_initialized { get; private set; }

    public int m_rid { get; private set; }
    public int m_sid { get; private set; }

    /// <summary>Only the server reads it.</summary>
    public string m_period { get; private set; } = "";

    public void SetSpecialRankingInfo(JsonObject dict)
    {
        (m_rid, m_sid, m_period) = (0, dict.Int("id"), "");
        var (start, end) = (MonthAndDay(dict.Text("st_dttm")), MonthAndDay(dict.Text("ed_dttm")));
        ShowLabel(start is null && end is null ? null : $"{start}～{end}");
        SetCommonRankingInfo(dict);
    }

    public void SetRegularRankingInfo(JsonObject dict)
    {
        (m_rid, m_sid, m_period) = (dict.Int("id"), 0, dict.Text("period"));
        ShowLabel(IntervalLabels.GetValueOrDefault(dict.Int("interval")));
        SetCommonRankingInfo(dict);
    }

    public void SetCommonRankingInfo(JsonObject dict)
    {
        if (dict.Has("image_path"))
        {
            CommonFunc.Instance.DownloadTexture(
                m_image, AppDefine.DOWNLOAD_IMAGE_URL + "notice/", dict.Text("image_path"), setNativeSize: true);
        }
        m_initialized = true;
    }

    public void OnClick()
    {
        if (m_initialized)
            onClick?.Invoke(this);
    }

    protected override void OnStart() => Owner.Get<Button>().Clicked += OnClick;

    internal static SceneObject Build()
    {
        var board = new RankingBoard
        {
            m_image = new Image { TakesTouches = false },
            m_text = Theme.Line("Text", size: 24).Fill(left: 16, right: 16, bottom: 4).Get<Label>(),
        };
        return Theme.Card("RankingBoard").Sized(654, 264).With<Button>().With(board).Holding(
            Theme.Icon("Waiting", "Image/Ranking/trophy", 120).At(y: 16),
            new SceneObject("Picture", board.m_image).Sized(1280, 496).Scaled(PictureScale).At(y: 2),
            Theme.Pill("Period").Sized(240, 50).AtBottomLeft(290, 52).Holding(board.m_text.Owner));
    }

    /// <summary>Null for a date that is missing or unset.</summary>
    static string? MonthAndDay(string text) =>
        text != "" && CommonFunc.Instance.TryDateTime(text, endFlag: false) is { } date ? $"{date.Month}/{date.Day}" : null;

    void ShowLabel(string? text)
    {
        m_text.Text = text ?? "";
        m_text.Owner.Parent!.Active = text is not null;
    }
}
