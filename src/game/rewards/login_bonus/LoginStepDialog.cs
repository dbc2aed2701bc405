/*
 * Fills the dialog with day cells and stamps when it starts. CreateLoginBonusList splits the
 * sheets' rows into lines, and AddDay puts a cell and its stamp on matching lines of the two
 * layers. The player's step on the row's sheet decides whether the stamp stays hidden, shows at
 * once or is pressed by EnterStamp, which ends in Thump.
 */
namespace Ribbonfall.Game;

/// <summary>The two stamp sheets, on one card: every day reached has its stamp, and today's is pressed.</summary>
public sealed partial class LoginStepDialog : DialogViewBase
{
    /// <summary>The sheets' ids in the login_bonus table.</summary>
    const int TotalSheetID = 2, ContinuousSheetID = 3;

    const int Columns = 3;
    const float PressDelay = 0.6f, PressSeconds = 0.5f, RaisedScale = 4;

    public void CreateLoginBonusList()
    {
        var (LineList, stampLineList) = (Find("PanelBase/Stepup/ItemList").Children, Find("PanelBase/Stepup/StampList").Children);
        var rows = DataManager.m_app_loginBonusItemModel.Where(row => row.login_bonus_id is TotalSheetID or ContinuousSheetID);
        // Rows are taken in table order, three to a line, and Zip stops at the shorter side: seven
        // rows fill 3, 3 and 1, while a tenth would find no line and be left out.
        foreach (var (rowsOfLine, cellLine, stampLine) in rows.Chunk(Columns).Zip(LineList, stampLineList))
        {
            foreach (var row in rowsOfLine)
                AddDay(row, cellLine, stampLine);
        }
    }

    public void ExitStamp(SceneObject stamp) => SetStamp(stamp, opacity: 0, RaisedScale);

    public IEnumerator<Wait> EnterStamp(SceneObject stamp)
    {
        yield return Wait.Seconds(PressDelay);
        stamp.Find<Group>("Stamp").TweenOpacity(1, PressSeconds);
        stamp.Find("Stamp").Transform.TweenScale(1, PressSeconds).Eased(Ease.InQuad).Then(Thump);
        // Runs as soon as the tweens are started, without waiting for the stamp to land.
        DataManager.userData.ChangePresent(1);
    }

    public void ShowResult() => Owner.Destroy();

    protected override void OnCreate() => Find<Button>("PanelBase/Button_0").Clicked += ShowResult;

    protected override void OnStart() => CreateLoginBonusList();

    static void SetStamp(SceneObject stamp, float opacity, float scale) =>
        stamp.Find("Stamp").Scaled(scale).Get<Group>().Opacity = opacity;

    void AddDay(LoginBonusItemModel row, SceneObject cellLine, SceneObject stampLine)
    {
        var isContinuous = row.login_bonus_id == ContinuousSheetID;
        var step = DataManager.gameData.GetLoginBonusStep(
            isContinuous ? LoginBonusDataModel.ContinuousSheet : LoginBonusDataModel.TotalSheet);

        var cell = cellLine.AddChild(isContinuous ? LoginBonusItem.BuildComplete() : LoginBonusItem.Build());
        cell.Get<LoginBonusItem>().Init(row);
        var stamp = stampLine.AddChild(BuildStamp(cell.Transform.Size, isContinuous));
        // Hidden and at four times its size is where the press starts from, and also how days
        // beyond the step remain.
        ExitStamp(stamp);
        // With step 4 and the bonus not yet received, days 1 to 3 are stamped, 4 is pressed and 5
        // stays hidden. Once it is received, 4 falls through to the plain stamp.
        if (row.cond == step && HomeManager.instance.notReceived)
            Run(EnterStamp(stamp));
        else if (row.cond <= step)
            SetStamp(stamp, opacity: 1, scale: 1);
    }

    void Thump()
    {
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_9);
        Find("PanelBase/Stepup").Transform.PunchPosition(new Vector2(0, -8), 0.25f);
    }
}
