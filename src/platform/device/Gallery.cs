using System.Globalization;

namespace Ribbonfall.Platform;

/// <summary>The user's pictures, in a folder for each album.</summary>
public sealed class Gallery(Folder pictures)
{
    /// <summary>
    /// Adds a picture under the lowest free number, which fills the {0} of <paramref name="namePattern"/>. It never replaces
    /// another, not even one that a second window saves at the same moment. A failure is an <see cref="IOException"/>.
    /// </summary>
    public void Save(byte[] picture, string album, string namePattern)
    {
        var folder = pictures.Subfolder(album);
        var draft = $".{Path.GetRandomFileName()}";
        folder.WriteBytes(draft, picture);
        try
        {
            var number = 1;
            while (!TryName(folder, draft, string.Format(CultureInfo.InvariantCulture, namePattern, number)))
                number++;
        }
        finally
        {
            folder.Delete(draft);
        }
    }

    static bool TryName(Folder folder, string draft, string name)
    {
        try
        {
            folder.Move(draft, name);
            return true;
        }
        catch (IOException) when (folder.Exists(name))
        {
            return false;
        }
    }
}
