/*
 * Lets Assets look up and read its files in a Folder.
 */
namespace Ribbonfall.Platform;

sealed class FolderAssets(Folder folder) : Assets
{
    private protected override bool Exists(string file) => folder.Exists(file);

    private protected override byte[] Read(string file) => folder.ReadBytes(file);
}
