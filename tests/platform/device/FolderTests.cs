/*
 * Checks that a Folder keeps to its own root and that its writes replace a file whole. The folder
 * under test lies inside a scratch folder, which leaves room beside it for a file that must stay
 * untouched.
 */
namespace Ribbonfall.Platform.Tests;

public sealed class FolderTests : IDisposable
{
    readonly ScratchFolder scratch = new();
    readonly Folder folder;

    public FolderTests() => folder = new Folder(scratch.PathOf("files"));

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// The third case is an absolute path that starts with the root's own text, so comparing
    /// prefixes without a separator would accept it.
    /// </summary>
    [Theory]
    [InlineData("../files-secret")]
    [InlineData("a/../../files-secret")]
    [InlineData("{root}-secret")]
    [InlineData("a\0b")]
    public void Nothing_outside_the_folder_can_be_addressed(string path)
    {
        path = path.Replace("{root}", folder.Root);
        File.WriteAllText(scratch.PathOf("files-secret"), "secret");
        // "mine" has to exist, or moving it would fail for lack of a source and not because of the
        // target.
        folder.WriteText("mine", "");

        Assert.False(folder.Exists(path) || folder.Contains(path));
        Assert.All<Action>(
        [
            () => folder.ReadText(path), () => folder.WriteText(path, ""), () => folder.Delete(path),
            () => folder.Move("mine", path), () => folder.Move(path, "stolen"), () => folder.DeleteFolder(path),
            () => folder.List(path), () => folder.Subfolder(path), () => folder.Subfolder("inner").ReadText("../mine"),
        ], attempt => Assert.Throws<IOException>(attempt));
        Assert.Equal("secret", File.ReadAllText(scratch.PathOf("files-secret")));
    }

    [Fact]
    public void A_file_is_replaced_in_one_step_and_a_failure_leaves_no_draft()
    {
        folder.WriteText("deep/save", "old");
        var file = Assert.Single(folder.List("deep"));
        // Sharing for deletion lets the file be replaced while it is open, on Windows too.
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Delete));

        folder.WriteText("deep/save", "new", ownerOnly: true);
        Assert.ThrowsAny<IOException>(() => folder.WriteText("deep", "in the place of a folder"));

        // The open reader still sees the old text, which shows that the file was exchanged and not
        // overwritten.
        Assert.Equal(("old", "new"), (reader.ReadToEnd(), folder.ReadText(file)));
        Assert.Equal([file], folder.List(deep: true));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }
}
