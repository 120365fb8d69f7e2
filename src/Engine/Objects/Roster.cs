/*
 * Keeps members in a list of slots, with a dictionary from each member to its slot. Leaving blanks
 * the slot instead of shifting the list, so the positions of open walks stay valid. Gaps are
 * closed later, on Add or at the start of a walk, and only while no walk is open; an enumerator
 * must therefore be disposed, as foreach does.
 */
namespace ZDRGame.Engine.Objects;

/// <summary>
/// A set kept in order of joining, cheap to leave, and safe to change while it is walked: a member that leaves is skipped,
/// and one that joins waits for the next walk. Walking allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public bool Contains(T member) => slotOf.ContainsKey(member);

    public void Add(T member)
    {
        if (slots.Count > 2 * Count + 16)
            CloseGaps();

        // A present member keeps its place; one that left and returns goes to the end.
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out int slot))
            slots[slot] = null;
    }

    public void Clear()
    {
        // The list keeps its length, so an open walk stays in range.
        slotOf.Clear();
        for (int i = 0; i < slots.Count; i++)
            slots[i] = null;
    }

    public List<T> ToList() => [.. slots.OfType<T>()];

    public Enumerator GetEnumerator()
    {
        // With 100 members, gaps are closed above 125 slots.
        if (slots.Count > Count + Count / 4)
            CloseGaps();

        walkers++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0)
            return;

        int kept = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } member)
                continue;

            // The write position never passes the read position, so no unread member is
            // overwritten.
            slots[kept] = member;
            slotOf[member] = kept++;
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        /// <summary>
        /// Fixed at the start, so later joiners lie beyond it.
        /// </summary>
        private readonly int end = roster.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
