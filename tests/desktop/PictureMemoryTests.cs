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

    [Fact]
    public void TheFreePagesBetweenSmallBlocksThatLiveOnGoBackToTheSystem()
    {
        if (!OperatingSystem.IsLinux())
            return;
        const int Size = 4 << 10, Count = 8192, KeptOneIn = 16;
        var (blocks, ink) = (new nint[Count], Enumerable.Repeat((byte)1, Size).ToArray());
        for (var index = 0; index < Count; index++)
            Marshal.Copy(ink, 0, blocks[index] = Marshal.AllocHGlobal(Size), Size);
        // The blocks that live on keep the freed ones from the top of the heap, where glibc would trim them itself.
        for (var index = 0; index < Count; index++)
        {
            if (index % KeptOneIn != 0)
                Marshal.FreeHGlobal(blocks[index]);
        }

        var before = Resident();
        PictureMemory.HandBackFreePages();
        var handedBack = before - Resident();

        // The blocks that lived on are never freed: the gaps between them would merge into one that a large block is
        // then taken from, and the test beside this one would find it in the heap.
        Assert.True(handedBack > 8 << 20, $"Only {handedBack} bytes went back.");
    }

    static long Resident() => long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
