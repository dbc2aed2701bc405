using System.Runtime.InteropServices;

namespace Ribbonfall.Desktop.Tests;

public class PictureMemoryTests
{
    const ulong MappedOnItsOwn = 2;

    [Fact]
    public void ALargePictureGoesBackToTheSystemEvenAfterALargerOneWasFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        PictureMemory.HandBackLargeBlocks();
        // Left to itself, glibc would now keep blocks up to this size in its heap.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(16 << 20));

        foreach (var size in new[] { PictureMemory.LargeBlock, 4 << 20 })
        {
            var block = Marshal.AllocHGlobal(size);
            // glibc marks a block that it mapped on its own in the word before it, beside the block's size.
            var header = (ulong)Marshal.ReadInt64(block - sizeof(long));
            Marshal.FreeHGlobal(block);
            Assert.True((header & MappedOnItsOwn) != 0, $"A block of {size} bytes stays in the heap.");
        }
    }
}
