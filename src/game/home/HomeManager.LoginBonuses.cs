using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

// The roulette is received at once. The stamp sheets wait for their button, and are then received one after the other.
public sealed partial class HomeManager
{
    /// <summary>By kind, what sends the command for a bonus that has not been asked for yet.</summary>
    readonly Dictionary<int, Action> LoginBonuseList = [];

    /// <summary>The kind started last. A reply is read as this kind, so no other may start while one is on its way.</summary>
    public int ProcessingLoginBonuseType { get; private set; }

    public List<Login_Bonuses> loginBonusItemList { get; private set; } = [];

    /// <summary>Whether the stamp sheet is to press today's stamp.</summary>
    public bool notReceived;

    string ap_unlimited_ed_dttm = "";

    public void SetLoginBonuseAction()
    {
        foreach (var pending in User.loginBonusesModels)
        {
            if (DataManager.m_app_loginBonusDataModel.Find(row => row.id == pending.id) is { } bonus)
                AddLoginBonuseEvent(bonus.type, () => ApiRequestManager.Instance.Request(
                    "login_bonus.receive", new() { ["id"] = $"{bonus.id}" }, GetRequestLoginBonus, sslflag: false));
        }
        StartLoginBonus(LoginBonusDataModel.Roulette);
    }

    /// <summary>A second bonus of one kind is left for the next visit to home.</summary>
    public void AddLoginBonuseEvent(int type, Action action) => LoginBonuseList.TryAdd(type, action);

    public void StartLoginBonus(int type)
    {
        if (LoginBonuseList.Count == 0)
            return;
        Log.Info("処理中のログインボーナスタイプ：" + ProcessingLoginBonuseType);
        ProcessingLoginBonuseType = type;
        if (LoginBonuseList.Remove(type, out var receive))
            receive();
    }

    /// <summary>Whether a bonus of that kind still waits to be received.</summary>
    public bool IsReceivedLoginBonuse(int type) => LoginBonuseList.ContainsKey(type);

    public void GetRequestLoginBonus(ApiRequestManager.Result result)
    {
        if (!ApiRequestManager.Instance.Succeeded(result))
            return;
        if (result.Json.List("login_bonuses") is { } entries)
            loginBonusItemList = [.. entries.Rows().Select(row => new Login_Bonuses(row))];
        ap_unlimited_ed_dttm = result.Json.Text("ap_unlimited_ed_dttm", ap_unlimited_ed_dttm);

        // Only this reply's own entry counts: the list may still hold that of another kind.
        var first = result.Json.Has("login_bonuses") ? loginBonusItemList.FirstOrDefault() : null;
        if (ProcessingLoginBonuseType is LoginBonusDataModel.TotalSheet or LoginBonusDataModel.ContinuousSheet)
            StampSheet(first);
        else if (ProcessingLoginBonuseType == LoginBonusDataModel.Roulette && first?.gacha is { } gacha)
            Open("Prefabs/Dialog/LoginRouletteDialog").Get<LoginRouletteDialog>().SetPrizeModelData(gacha);
    }

    public void DrawLoginStepDialog(bool notReceived)
    {
        this.notReceived = notReceived;
        Open("Prefabs/Dialog/LoginStepDialog");
    }

    /// <summary>Takes over the end of unlimited life that came with a bonus. True while that end has not passed.</summary>
    public bool SetAPInfinity()
    {
        if (ap_unlimited_ed_dttm == "")
            return false;
        User.ChangeAPInfinity(ap_unlimited_ed_dttm);
        return DataManager.serverDtm <= CommonFunc.Instance.TryDateTime(ap_unlimited_ed_dttm, false);
    }

    public List<GachaModel.GachaPrizeModel> GetPrizeModelList(int index) => loginBonusItemList[index].gacha?.prizeModelList ?? [];

    static SceneObject Open(string dialog) => Root.dialogManager.DrawDialog(Template.Load(dialog));

    void StampSheet(Login_Bonuses? entry)
    {
        if (entry is not null)
            DataManager.gameData.SetLoginBonusStep(entry.step, ProcessingLoginBonuseType);
        if (ProcessingLoginBonuseType == LoginBonusDataModel.TotalSheet &&
            IsReceivedLoginBonuse(LoginBonusDataModel.ContinuousSheet))
            StartLoginBonus(LoginBonusDataModel.ContinuousSheet);
        else
            DrawLoginStepDialog(true);
    }

    /// <summary>A bonus that has been received.</summary>
    public sealed class Login_Bonuses(JsonObject result)
    {
        public readonly int id = result.Int("id"), step = result.Int("step");
        public readonly GachaModel? gacha = result.Object("gacha") is { } wheel ? new GachaModel(wheel) : null;
    }
}
