namespace Ribbonfall.Game;

// The window in which the menu's post is reported.
public sealed partial class FollowMenuDialog
{
    SceneObject m_reportBase = null!, m_descriptionText = null!, m_thunksText = null!;
    Button m_closeReportBtn = null!, m_cancelReportBtn = null!, m_sendReportBtn = null!;
    InputField m_reportReson = null!;
    SNSPostBoad m_postBoard = null!;
    SceneObject m_reportWindow = null!;
    float m_reportShortening;

    public void OpenReport()
    {
        m_reportBase.Active = true;
        // The card takes the column's width before it measures its text.
        Layout.Rebuild(m_reportWindow);
        if (m_post_idx != 0 && m_postBoard.m_idx != m_post_idx)
            m_postBoard.SetIdx(m_post_idx);
        m_reportReson.Text = "";
        ShowThanks(false);
    }

    public void Report()
    {
        if (m_post_idx == 0)
            return;
        var report = new Dictionary<string, string> { ["idx"] = $"{m_post_idx}", ["reason_text"] = m_reportReson.Text };
        Send("board.report_post", report, () => ShowThanks(true));
    }

    public void CloseReport() => m_reportBase.Active = false;

    // The post arrives, and sets its card's height, after the window has opened.
    protected override void OnUpdate()
    {
        if (m_reportBase.Active)
            FitReport();
    }

    /// <summary>
    /// The well closes round a short post, and what lies below it moves up with the window's bottom. A tall post scrolls in
    /// the tallest well.
    /// </summary>
    void FitReport()
    {
        var shortening = MathF.Floor(Math.Max(0, ReportWellHeight - 36 - m_postBoard.Transform.Size.Y));
        if (shortening == m_reportShortening)
            return;
        m_reportShortening = shortening;
        PlaceReport(m_reportWindow, shortening);
    }

    void InitReport()
    {
        m_reportBase = Find("SafeArea/ReportBase").Hidden();
        m_reportWindow = m_reportBase.Find("Window");
        m_closeReportBtn = Wire("ReportBase/Window/UI/CloseBtn", CloseReport);
        m_cancelReportBtn = Wire("ReportBase/Window/UI/CancelBtn", CloseReport, SoundManager.SE_File.Cancel);
        m_sendReportBtn = Wire("ReportBase/Window/UI/SendBtn", Report);
        m_descriptionText = m_reportBase.Find("Window/descriptionText");
        m_thunksText = m_reportBase.Find("Window/thunksText");
        m_reportReson = m_reportBase.Find<InputField>("Window/InputField");
        m_postBoard = m_reportBase.Find("Window/PostBoard").GetInTree<SNSPostBoad>();
        m_sendReportBtn.EnabledBy(m_reportReson);
    }

    void ShowThanks(bool sent)
    {
        m_closeReportBtn.Owner.Active = m_thunksText.Active = sent;
        m_cancelReportBtn.Owner.Active = m_sendReportBtn.Owner.Active = m_descriptionText.Active = !sent;
        m_reportReson.Interactable = !sent;
    }
}
