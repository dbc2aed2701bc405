/*
 * Declares the rows of table 18, whose bit is 1 << 18 = 262144, and binds them to their store
 * list.
 */
namespace Ribbonfall.Game;

/// <summary>The message for a result code.</summary>
public sealed class ResultCodeModel() : MasterRow<ResultCodeModel>(Table)
{
    static readonly MasterTable<ResultCodeModel> Table =
        new(18, "resultCode", "result_code", () => ref DataManager.m_app_ResultCodeModel, versions => ref versions.resultCode);

    public int code = -1;
    public string text = "";
}
