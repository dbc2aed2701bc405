/*
 * Lets the player switch push categories on and off. DrawDialog builds the rows straight away if
 * DataManager already holds some; otherwise it requests the categories that are off, and the reply
 * stores them before building the rows. The close button runs Set_Notification, which reads the
 * switches back from DataManager and sends the new off list if it differs from the stored one. The
 * stored list changes only when a reply reports success.
 */
namespace Ribbonfall.Game;

/// <summary>Chooses the push categories. The choice is fetched once a run, and sent on closing if it has changed.</summary>
public sealed class NotificationConfigDialog : PanelDialog
{
    public Button button = null!;

    SceneObject instances = null!;
    Template notificationItem = null!;
    /// <summary>
    /// Kept as a field because the reply handler stores it once the server has accepted it.
    /// </summary>
    List<int> new_off_typeList = [];

    static ApiRequestManager Client => ApiRequestManager.Instance;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        (instances, notificationItem) = (Find("PanelBase/Content"), Template.Load("Prefabs/Item/NotificationItem"));
        button = Wire("Button", () => Answer(Set_Notification));
    }

    public override void DrawDialog()
    {
        Open();
        if (DataManager.notificationList.Count > 0)
            CreateNotificationList();
        else
            Get_Notification();
    }

    public void Get_Notification() => Client.Request("user.get_notification", [], GetRequestGet_Notification, sslflag: false);

    public void GetRequestGet_Notification(ApiRequestManager.Result result)
    {
        if (!Client.SucceededOrExplain(result))
            return;
        // Empty pieces are dropped, so "3,,7" gives 3 and 7, and an empty text gives no off types.
        // The query runs only when the list below is built, so a bad piece throws before
        // DataManager is changed.
        var offTypes = result.Json.Text("off_types").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(piece =>
            int.TryParse(piece, out var type) ? type : throw new BadReplyException($"\"{piece}\" is no push category."));
        DataManager.SetNotificationOffTypeListData([.. offTypes]);
        CreateNotificationList();
    }

    public void CreateNotificationList()
    {
        List<NotificationItem> rows = [];
        foreach (var category in Enum.GetValues<AppDefine.Notification>())
        {
            var row = notificationItem.Instantiate(instances).Get<NotificationItem>();
            row.Init(this, (int)category);
            // The server lists what is off, so a category that is not in the list is shown as on.
            row.SetToggleActive(!DataManager.off_typeList.Contains(row.GetID()));
            rows.Add(row);
        }
        DataManager.SetNotificationListData(rows);
    }

    public void Set_Notification()
    {
        new_off_typeList = [.. DataManager.notificationList.Where(row => !row.GetToggleActive()).Select(row => row.GetID())];
        // Lists of equal length may still differ: from 2,5 to 2,7 the count stays 2, but 7 is new,
        // so it is sent. From 2,5 to 2 the counts differ, and it is sent without a comparison.
        if (new_off_typeList.Count == DataManager.off_typeList.Count)
        {
            var added = new_off_typeList.Except(DataManager.off_typeList).ToList();
            added.ForEach(type => Log.Info("差分:" + type));
            if (added.Count == 0)
                return;
        }
        Client.Request(
            "user.set_notification", new() { ["types"] = string.Join(',', new_off_typeList) }, GetRequestSet_Notification,
            sslflag: false);
    }

    /// <summary>May run after the dialog is gone.</summary>
    public void GetRequestSet_Notification(ApiRequestManager.Result result)
    {
        if (Client.SucceededOrExplain(result))
            DataManager.SetNotificationOffTypeListData(new_off_typeList);
    }

    [Template("Prefabs/Dialog/NotificationConfigDialog")]
    static SceneObject Build() => Theme.DialogOf<NotificationConfigDialog>(
        Theme.DialogPanel("PanelBase", "通知設定", 600, 1000).Holding(
            Theme.Caption("Caption", "受け取る通知をえらんでね").AcrossTop(40, top: 84),
            Theme.Column("Content", spacing: 5).Fill(left: 44, top: 130, right: 44, bottom: 50)),
        Theme.CloseButton("Button").Sounding(SoundManager.SE_File.Cancel).At(276, 476));
}
