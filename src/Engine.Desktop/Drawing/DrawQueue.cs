using System.Runtime.InteropServices;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Draws that wait to be made in rising order of a key; those with equal keys in the order added.</summary>
internal sealed class DrawQueue
{
    private const float KeySteps = 256;

    private readonly List<DrawItem> items = new(1024);

    // The key in the upper half and the item's index in the lower, so that sorting moves nothing but numbers.
    private readonly List<long> order = new(1024);

    public int Count => items.Count;

    public ref readonly DrawItem this[int place] => ref CollectionsMarshal.AsSpan(items)[(int)order[place]];

    public void Add(in DrawItem item, float key)
    {
        order.Add((long)(int)(key * KeySteps) << 32 | (uint)items.Count);
        items.Add(item);
    }

    public void Sort() => order.Sort();

    public void Clear()
    {
        items.Clear();
        order.Clear();
    }
}
