namespace Ribbonfall.Game;

/// <summary>A line that the navigator says between two dates.</summary>
public sealed class Navi_CommentModel() : MasterRow<Navi_CommentModel>(Table)
{
    static readonly MasterTable<Navi_CommentModel> Table =
        new(16, "navi_Comment", "navi_comment",
            () => ref DataManager.m_app_navi_CommentModel, versions => ref versions.naviComment);

    public int id = -1;
    public string text = "", st_dttm = "", ed_dttm = "";
}
