namespace Ribbonfall.Game;

/// <summary>The envelope of every reply.</summary>
public sealed class CommonResponseData
{
    /// <summary>0 is success. <see cref="AppDefine"/> names the protocol's codes; the others are the command's own.</summary>
    public int res_code;

    /// <summary>The server's versions of the app, the master data, the bundle catalog and the constants.</summary>
    public int last_app_ver, last_data_ver, last_app_data_ver, const_ver;

    public int ad_ver, invit_ver;
    public string m_serverRequestDttm = "";
    public float m_diffLastRequestDeltatimes;

    public void initializeDiffLastRequestDeltaDttm() => m_diffLastRequestDeltatimes = 0;
}
