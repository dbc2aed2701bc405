namespace Ribbonfall.Game;

public partial class DataManager
{
    public enum LocalNotification { StaminaRecovery }

    /// <summary>The texts of each local notification.</summary>
    public static readonly Dictionary<LocalNotification, Notification> EffectPosParents = [];

    /// <summary>The push service's name for this device; empty until it has sent one.</summary>
    public static string m_deviceToken { get; private set; } = "";

    /// <summary>The rows of the push-category dialog.</summary>
    public static IReadOnlyList<NotificationItem> notificationList { get; private set; } = [];

    /// <summary>The push categories that the player has switched off.</summary>
    public static List<int> off_typeList { get; private set; } = [];

    public static void SetDeviceToken(string token) => m_deviceToken = token;

    public static void SetNotificationListData(IReadOnlyList<NotificationItem> list) => notificationList = list;

    public static void SetNotificationOffTypeListData(List<int> list) => off_typeList = list;

    static void InitNotifications()
    {
        (m_deviceToken, notificationList, off_typeList) = ("", [], []);
        EffectPosParents[LocalNotification.StaminaRecovery] = new Notification { title = "リボンフォール", text = "ライフが満タンになったよ！" };
    }

    public sealed class Notification
    {
        public string title = "", text = "", SmallIcon = "icon_0", LargeIcon = "icon_1", cannelId = "channel_local";
    }
}
