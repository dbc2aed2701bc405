using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>
/// The player's record. Values from a reply are taken as they are; changes made on the device are clamped. An observable
/// value tells a new subscriber what it holds, and after that only of changes.
/// </summary>
public sealed partial class UserDataModel
{
    const int MostDiamonds = 9_999_999, HighestLevel = 1000;

    /// <summary>The device's identity: the player's only credential.</summary>
    public string uuid = "";

    public int userID;
    public LoginData loginData = new();
    public string name = "", code = "";

    /// <summary>The tutorial's step; -1 once it has ended.</summary>
    public int tutorial_id = -1;

    readonly ReactiveProperty<int> _level = new(), _haveBillingItem = new();
    readonly ReactiveProperty<string> _comment = new("");

    /// <summary>The stage that the player has reached.</summary>
    public ReadOnlyReactiveProperty<int> level => _level;

    /// <summary>Diamonds.</summary>
    public ReadOnlyReactiveProperty<int> haveBillingItem => _haveBillingItem;

    public ReadOnlyReactiveProperty<string> comment => _comment;

    public void SetUserData(string result) =>
        SetUserData(ReplyReader.Parse(result) ?? throw new BadReplyException("The player's record is no object."));

    /// <summary>Applies the keys that a reply has, and leaves the rest.</summary>
    public void SetUserData(JsonObject result)
    {
        userID = result.Int("user_id", userID);
        name = result.Text("name", name);
        code = result.Text("code", code);
        _level.Value = result.Int("level", _level.Value);
        _maxAp.Value = result.Int("ap_max", _maxAp.Value);
        _nowAp.Value = result.Int("ap_now", _nowAp.Value);
        _haveBillingItem.Value = result.Int("money_0", _haveBillingItem.Value);
        UpdateApRate();
        _ap_update_dttm.Value = result.Text("ap_update_dttm", _ap_update_dttm.Value);
        _ap_unlimited_ed_dttm.Value = result.Text("ap_unlimited_ed_dttm", _ap_unlimited_ed_dttm.Value);
        _comment.Value = result.Text("comment", _comment.Value);

        if (result.List("avatar_items") is { } owned)
        {
            avatarItemList = [];
            SetUserAvatarItemModelData(owned);
        }
        if (result.Object("avatar")?.List("items") is { } worn)
            SetEquipItemID(worn);
    }

    /// <summary>Adds diamonds, or takes them away.</summary>
    public void ChangeBillingItem(int value) => _haveBillingItem.Value = Sum(_haveBillingItem.Value, value, MostDiamonds);

    public void ChangeLevel(int value) => _level.Value = Math.Clamp(value, 0, HighestLevel);

    static int Sum(int held, int change, int most) => (int)Math.Max(0, Math.Min((long)held + change, most));
}
