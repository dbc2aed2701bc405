namespace Ribbonfall.Game;

// The server's time as the device keeps it between replies, and across pauses.
public sealed partial class GameManager
{
    public DateTime pauseStartTime, pauseEndTime;
    public DateTime requestDtm;

    float seconds, oldSeconds;

    /// <summary>The store follows at once: a fast login sends its next command before a second has passed.</summary>
    public void SetServerDtm(DateTime dtm)
    {
        requestDtm = dtm;
        seconds = oldSeconds = 0;
        DataManager.SetServerDtm(dtm);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            pauseStartTime = Clock.Now;
            ScheduleLifeNotification();
            return;
        }

        LocalPushNotification.AllClear();
        pauseEndTime = Clock.Now;
        // The device's clock may have been set back meanwhile; the server's never is.
        SetServerDtm(DataManager.serverDtm + (pauseEndTime > pauseStartTime ? pauseEndTime - pauseStartTime : TimeSpan.Zero));
    }

    static void ScheduleLifeNotification()
    {
        var missing = DataManager.userData.maxAp.CurrentValue - DataManager.userData.nowAp.CurrentValue;
        var interval = DataManager.constData.AP_INTERVAL > 0 ? DataManager.constData.AP_INTERVAL : AppDefine.DefaultApInterval;
        if (missing > 0)
            LocalPushNotification.AddSchedule(DataManager.LocalNotification.StaminaRecovery, 1, missing * interval);
        else
            LocalPushNotification.AllClear();
    }

    // However long a frame is, it moves the clock by one second at most.
    void RunClock()
    {
        seconds += Clock.Delta;
        if ((int)seconds != (int)oldSeconds)
        {
            requestDtm = requestDtm.AddSeconds(1);
            DataManager.SetServerDtm(requestDtm);
            seconds %= 1; // A float that counted hours could no longer add a sixtieth exactly.
        }
        oldSeconds = seconds;
    }
}
