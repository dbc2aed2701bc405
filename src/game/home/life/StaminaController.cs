namespace Ribbonfall.Game;

/// <summary>Shows life and the wait for the next point, and credits the points that fall due without asking the server.</summary>
public sealed class StaminaController : Component
{
    const string FullLife = "フル", NoWait = "MAX", Unlimited = "∞";

    // The typeface draws its infinity sign small.
    const float LifeSize = 32, UnlimitedSize = 46;

    public Label? staminaNumText, restStaminaTimeText;
    public bool isInitializeFinished;
    public DateTime recoveryStartTime, InfiniteLimitTime;

    /// <summary>Seconds.</summary>
    public int recoverTimePerStamina;

    // The counter runs on, hidden, while another account logs in; it must not credit that one from this one's time.
    readonly UserDataModel user = DataManager.userData;

    /// <summary>What the texts say. They are formatted when it changes, not every frame.</summary>
    (Reading Kind, int Life, int Seconds)? shown;

    enum Reading { Recovering, Full, Unlimited }

    int Life => user.nowAp.CurrentValue;
    int MaxLife => user.maxAp.CurrentValue;

    public void Init(int nowStaminaNum, int maxStaminaNum, DateTime recoveryStartTime, int recoverTimePerStamina) =>
        (this.recoveryStartTime, this.recoverTimePerStamina, isInitializeFinished) =
            (recoveryStartTime, recoverTimePerStamina, true);

    public DateTime GetTimeNow() => DataManager.serverDtm;

    public bool IsStaminaFull() => Life >= MaxLife;

    public bool IsStaminaInfinite() => GetTimeNow() <= InfiniteLimitTime;

    /// <summary>False when there is not that much life.</summary>
    public bool SpendStamina(int spendStaminaNum)
    {
        if (Life < spendStaminaNum)
            return false;
        var wasFull = IsStaminaFull();
        user.ChangeAP(-spendStaminaNum);
        if (wasFull && !IsStaminaFull())
            CountFrom(GetTimeNow());
        return true;
    }

    public void RecoverStamina(int num)
    {
        if (!IsStaminaFull())
            user.ChangeAP(num);
    }

    public void RecoverStaminaOverLimit(int num) => user.OverChangeAP(num);

    public void RecoverStaminaMax() => RecoverStamina(MaxLife);

    public void RecoverStaminaMaxOverLimit() => RecoverStaminaOverLimit(MaxLife);

    public void DebugStaminaChange() => user.ChangeAP(-1);

    protected override void OnStart()
    {
        user.ap_update_dttm.Subscribe(OnRecoveryStart).AddTo(this);
        user.ap_unlimited_ed_dttm.Subscribe(OnUnlimitedEnd).AddTo(this);
    }

    protected override void OnUpdate()
    {
        if (isInitializeFinished)
            UpdateStamina();
    }

    /// <summary>The counter's child "Plus" is a button for its owner to wire.</summary>
    internal static SceneObject Build(string name)
    {
        var life = Theme.Heading("Num", FullLife, LifeSize).Fill(left: 68, right: 186, bottom: 4);
        var time = Theme.Line("Time", NoWait, 24).Fill(left: 138, right: 66, bottom: 4);
        return Theme.Pill(name).Sized(328, 72)
            .With(new StaminaController { staminaNumText = life.Get<Label>(), restStaminaTimeText = time.Get<Label>() })
            .Holding(
                Theme.Icon("Icon", "Image/GUI/Parts/icn_life", 74).AtLeft(32),
                life, time,
                Theme.RoundButton("Plus", Sign.Plus, 58).AtRight(35, y: 1));
    }

    static DateTime? DateOf(string text) => text == "" ? null : CommonFunc.Instance.TryDateTime(text, endFlag: false);

    void OnRecoveryStart(string text)
    {
        shown = null;
        if (DateOf(text) is { } start)
            Init(Life, MaxLife, start, DataManager.constData.AP_INTERVAL);
        else
            restStaminaTimeText?.Text = NoWait;
    }

    void OnUnlimitedEnd(string text)
    {
        if (DateOf(text) is not { } end)
            return;
        InfiniteLimitTime = end;
        if (!isInitializeFinished)
            Init(Life, MaxLife, recoveryStartTime, DataManager.constData.AP_INTERVAL);
    }

    void UpdateStamina()
    {
        if (IsStaminaInfinite())
        {
            Show(Reading.Unlimited, (int)(InfiniteLimitTime - GetTimeNow()).TotalSeconds);
            return;
        }

        double Elapsed() => (GetTimeNow() - recoveryStartTime).TotalSeconds;
        while (!IsStaminaFull() && Elapsed() > recoverTimePerStamina)
        {
            user.ChangeAP(1);
            CountFrom(recoveryStartTime.AddSeconds(recoverTimePerStamina));
        }

        if (IsStaminaFull())
            Show(Reading.Full, 0);
        else
            Show(Reading.Recovering, (int)(recoverTimePerStamina - Elapsed() + 1));
    }

    // The record outlives this counter. With its old time, the next counter would credit the same points again.
    void CountFrom(DateTime start)
    {
        recoveryStartTime = start;
        user.ChangeAP(Life, CommonFunc.Instance.changeDateTime(start));
    }

    void Show(Reading kind, int seconds)
    {
        if (shown == (kind, Life, seconds))
            return;
        shown = (kind, Life, seconds);
        var (life, time) = kind switch
        {
            Reading.Unlimited => (Unlimited, $@"{TimeSpan.FromSeconds(seconds):hh\:mm\:ss}"),
            Reading.Full => (FullLife, NoWait),
            _ => ($"{Life}", $"{seconds / 60:00}:{seconds % 60:00}"),
        };
        staminaNumText?.Text = life;
        staminaNumText?.FontSize = kind == Reading.Unlimited ? UnlimitedSize : LifeSize;
        restStaminaTimeText?.Text = time;
    }
}
