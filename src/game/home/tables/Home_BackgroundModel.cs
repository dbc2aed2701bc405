namespace Ribbonfall.Game;

/// <summary>The street that the home screen shows between two dates.</summary>
public sealed class Home_BackgroundModel() : MasterRow<Home_BackgroundModel>(Table)
{
    static readonly MasterTable<Home_BackgroundModel> Table =
        new(17, "homeBackground", "home_background",
            () => ref DataManager.m_app_home_BackgroundModel, versions => ref versions.homeBackground);

    public int id = -1;

    /// <summary>A bundle's id, ":" and the name of the background in it.</summary>
    public string image_path = "";

    public string st_dttm = "", ed_dttm = "";
}
