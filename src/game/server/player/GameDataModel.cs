/*
 * Holds client-wide state for other classes to read and write: maintenance and update flags, data
 * versions, badges and login bonus steps. ConstDataManager and MasterDataManager record here which
 * versions the device has. BeginMaintenance reads maint_ed_dttm, so that text has to be set before
 * the call.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>What the client knows about itself.</summary>
public sealed class GameDataModel
{
    public string? m_ad_version, maint_text, maint_ed_dttm;
    public bool m_maintenanceFlag, m_appUpdateFlag;
    public DateTime m_maintenanceEDdttm;

    /// <summary>The versions of the data on the device.</summary>
    public int constVersion, mstDataVersion, appDataVersion;

    public BadgeDataModel badgeData = new();
    public LoginStepModel m_loginBonusStep = new();

    /// <summary>
    /// ConstDataManager passes DeviceFiles.NoVersion when the stored constants could not be read,
    /// so a version whose data is missing does not count as held.
    /// </summary>
    public void SetConstVersion(int version) => constVersion = version;

    public int GetConstVersion() => constVersion;

    public void SetMstDataVersion(int version) => mstDataVersion = version;

    public int GetMstDataVersion() => mstDataVersion;

    public void SetAppDataVersion(int version) => appDataVersion = version;

    public int GetAppDataVersion() => appDataVersion;

    public void NewBadgeData() => badgeData = new BadgeDataModel();

    /// <summary>
    /// Updates the current badge object in place, so one obtained from GetBadgeData sees the change
    /// until NewBadgeData swaps in another.
    /// </summary>
    public void SetBadgeData(JsonObject? result) => badgeData.SetData(result);

    public BadgeDataModel GetBadgeData() => badgeData;

    /// <summary>Only the two kinds of stamp sheet have a step.</summary>
    public void SetLoginBonusStep(int step, int type)
    {
        if (type == LoginBonusDataModel.TotalSheet)
            m_loginBonusStep.step_Total = step;
        else if (type == LoginBonusDataModel.ContinuousSheet)
            m_loginBonusStep.step_Continuous = step;
    }

    /// <summary>
    /// Other types read as -1, in line with SetLoginBonusStep, which ignores a step for them.
    /// </summary>
    public int GetLoginBonusStep(int type) => type switch
    {
        LoginBonusDataModel.TotalSheet => m_loginBonusStep.step_Total,
        LoginBonusDataModel.ContinuousSheet => m_loginBonusStep.step_Continuous,
        _ => -1,
    };

    public void BeginMaintenance()
    {
        m_maintenanceFlag = true;
        // An empty end time becomes the present moment; other text is converted to a date.
        m_maintenanceEDdttm = maint_ed_dttm == "" ? Clock.Now : CommonFunc.Instance.setDateTime(maint_ed_dttm, false);
    }
}
