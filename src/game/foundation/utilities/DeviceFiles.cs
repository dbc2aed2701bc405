using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Ribbonfall.Game;

/// <summary>The records that the game keeps on the device, as XML. To a reader, a damaged file is a missing one.</summary>
public static class DeviceFiles
{
    public const string LoginState = "loginData";
    public const string ConstData = "ConstData", ConstVersion = "ConstVer";
    public const string MasterDataVersion = "MstDataVer", TableVersions = "MasterVer";
    public const string Catalog = "AppData", CatalogVersion = "AppDataVer";

    /// <summary>The folder of the cached web pictures.</summary>
    public const string WebPictures = "Texture";

    /// <summary>The version of data that the device does not have.</summary>
    public const int NoVersion = -1;

    public static readonly string Identity = $"uuid{AppDefine.server_id}";

    static readonly XmlWriterSettings Format = new()
    {
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        Indent = true,
        NewLineHandling = NewLineHandling.Entitize,
    };

    public static Folder Bundles => Device.Files.Subfolder("abundle");

    /// <exception cref="IOException">The file is missing or cannot be read.</exception>
    /// <exception cref="FormatException">It holds no such record.</exception>
    public static T Read<T>(string path)
    {
        try
        {
            using var xml = XmlReader.Create(new MemoryStream(Device.Files.ReadBytes(path)));
            return (T)(new XmlSerializer(typeof(T)).Deserialize(xml) ?? throw new FormatException($"\"{path}\" is empty."));
        }
        catch (Exception failure) when (failure is InvalidOperationException or XmlException)
        {
            throw new FormatException($"\"{path}\" is damaged.", failure);
        }
    }

    public static bool TryRead<T>(string path, [NotNullWhen(true)] out T? record)
    {
        record = default;
        try
        {
            return Device.Files.Exists(path) && (record = Read<T>(path)) is not null;
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            Log.Warning(failure.Message);
            return false;
        }
    }

    /// <summary>Replaces the file whole, or not at all.</summary>
    /// <exception cref="IOException">It could not be written.</exception>
    public static void Write<T>(string path, T record, bool ownerOnly = false)
    {
        using var bytes = new MemoryStream();
        try
        {
            using var xml = XmlWriter.Create(bytes, Format);
            new XmlSerializer(typeof(T)).Serialize(xml, record);
        }
        catch (InvalidOperationException failure)
        {
            throw new IOException($"\"{path}\" would hold a character that XML cannot.", failure);
        }
        Device.Files.WriteBytes(path, bytes.ToArray(), ownerOnly);
    }

    public static bool TryWrite<T>(string path, T record, bool ownerOnly = false) =>
        Attempt(() => Write(path, record, ownerOnly));

    /// <summary>Reads a version file, and starts a missing one at <see cref="NoVersion"/>.</summary>
    public static int ReadVersion(string path)
    {
        if (TryRead(path, out int version))
            return version;
        TryWrite(path, NoVersion);
        return NoVersion;
    }

    /// <summary>Makes a change to the device's files that the game can do without. A failure is logged.</summary>
    public static bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning(failure.Message);
            return false;
        }
    }
}
