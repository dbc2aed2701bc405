using System.Text.Json.Nodes;
using System.Xml.Serialization;

namespace Ribbonfall.Game;

/// <summary>A row of a master table. An instance made only to be asked is also that table's loader.</summary>
public abstract class MasterDataBase
{
    [XmlIgnore]
    public Subject<bool> OnEndDataSaveSubject => field ??= new();

    /// <summary>The table's file in the internal files folder.</summary>
    public abstract string FileName { get; }

    /// <summary>A set of tables travels as the sum of their bits.</summary>
    public int GetMDATA_BIT_NUMBER() => 1 << GetID();

    public abstract int GetID();

    public abstract List<MasterDataBase> GetListData();

    /// <summary>Whether the table must be fetched.</summary>
    public abstract bool IsCheckVersion();

    /// <summary>Empties the table.</summary>
    public abstract void Init();

    /// <summary>Writes the table into the folder <paramref name="filePath"/>, if the category is its bit.</summary>
    public abstract void SaveMstData(int category, string filePath);

    /// <summary>Reads the table from the folder <paramref name="filePath"/>. If that throws, the old rows stay.</summary>
    public abstract void LoadMstData(string filePath);

    public abstract void SetMstVer(MasterVersions verList, MasterVersions.MVersion versionData);

    /// <summary>Reads the table from a reply to "data.get_data". If that throws, the old rows stay.</summary>
    public abstract void SetMstData(JsonObject search);

    public void EndAction() => OnEndDataSaveSubject.OnNext(true);
}
