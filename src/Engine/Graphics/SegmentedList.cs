using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ZDRGame.Engine.Graphics;

/// <summary>
/// A list kept in blocks of a fixed size. Growing it copies nothing and leaves no outgrown arrays behind, which the building of
/// a scene's largest meshes otherwise does, and no block is large enough for the large object heap, whose garbage waits for a
/// full collection.
/// </summary>
internal sealed class SegmentedList<T>
{
    // The most items to a block, in a power of two, that stay under the large object heap's threshold of 85,000 bytes.
    private static readonly int Shift = 31 - int.LeadingZeroCount(80_000 / Unsafe.SizeOf<T>());
    private static readonly int BlockSize = 1 << Shift;
    private static readonly int Mask = BlockSize - 1;

    // Most meshes are small, so the first block starts small and grows to full size before a second is added.
    private const int FirstBlockSize = 16;

    private readonly List<T[]> blocks = [];

    public int Count { get; private set; }

    public ref T this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
            return ref blocks[index >> Shift][index & Mask];
        }
    }

    public void Add(T item)
    {
        if ((Count & Mask) == 0 && Count >> Shift == blocks.Count)
            blocks.Add(new T[Count == 0 ? Math.Min(FirstBlockSize, BlockSize) : BlockSize]);
        else if (Count < BlockSize && Count == blocks[0].Length)
            Array.Resize(ref CollectionsMarshal.AsSpan(blocks)[0], Math.Min(Count * 2, BlockSize));

        blocks[Count >> Shift][Count & Mask] = item;
        Count++;
    }

    public void CopyTo(Span<T> destination)
    {
        for (int left = Count, block = 0; left > 0; left -= BlockSize, block++)
            blocks[block].AsSpan(0, Math.Min(left, BlockSize)).CopyTo(destination[(block << Shift)..]);
    }
}
