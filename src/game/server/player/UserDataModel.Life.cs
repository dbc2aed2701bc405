namespace Ribbonfall.Game;

public sealed partial class UserDataModel
{
    const int MostLife = 999;
    const string LifeLog = "体力の変動：";

    readonly ReactiveProperty<int> _nowAp = new(), _maxAp = new();
    readonly ReactiveProperty<float> _apRate = new(1);
    readonly ReactiveProperty<string> _ap_update_dttm = new(""), _ap_unlimited_ed_dttm = new("");

    public ReadOnlyReactiveProperty<int> nowAp => _nowAp;
    public ReadOnlyReactiveProperty<int> maxAp => _maxAp;
    public ReadOnlyReactiveProperty<float> apRate => _apRate;

    /// <summary>The server's time from which life refills.</summary>
    public ReadOnlyReactiveProperty<string> ap_update_dttm => _ap_update_dttm;

    /// <summary>The end of unlimited life.</summary>
    public ReadOnlyReactiveProperty<string> ap_unlimited_ed_dttm => _ap_unlimited_ed_dttm;

    public void ChangeMaxAP(int value)
    {
        Log.Info(LifeLog + value);
        _maxAp.Value = value;
        UpdateApRate();
    }

    /// <summary>Changes life within 0 and its maximum. False when it stays the same.</summary>
    public bool ChangeAP(int value) => ChangeLife(value, _maxAp.Value);

    /// <summary>Changes life, also beyond its maximum. False when it stays the same.</summary>
    public bool OverChangeAP(int value) => ChangeLife(value, MostLife);

    /// <summary>Sets life and its time as the server gave them.</summary>
    public bool ChangeAP(int ap_value, string update_dttm)
    {
        _nowAp.Value = ap_value;
        UpdateApRate();
        _ap_update_dttm.Value = update_dttm;
        return true;
    }

    public bool ChangeAPInfinity(string value)
    {
        Log.Info("HP無制限の終了日：" + value);
        _ap_unlimited_ed_dttm.Value = value;
        return true;
    }

    bool ChangeLife(int change, int most)
    {
        Log.Info(LifeLog + change);
        var life = Sum(_nowAp.Value, change, most);
        if (life == _nowAp.Value)
            return false;
        _nowAp.Value = life;
        UpdateApRate();
        return true;
    }

    void UpdateApRate() => _apRate.Value = (float)_nowAp.Value / _maxAp.Value;
}
