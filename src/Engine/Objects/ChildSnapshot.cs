/*
 * Copies the children into a rented array, so the list may change while Span is walked; dispose it
 * once, after the last use of Span.
 */
using System.Buffers;

namespace ZDRGame.Engine.Objects;

/// <summary>A pooled copy of a list of children.</summary>
internal readonly ref struct ChildSnapshot
{
    private readonly Transform[] buffer;

    public ChildSnapshot(List<Transform> children)
    {
        buffer = ArrayPool<Transform>.Shared.Rent(children.Count);
        children.CopyTo(buffer);
        // Rent may give a longer array, so the span stops at the count.
        Span = buffer.AsSpan(0, children.Count);
    }

    public ReadOnlySpan<Transform> Span { get; }

    /// <summary>
    /// Clearing keeps the pool from holding transforms alive.
    /// </summary>
    public void Dispose() => ArrayPool<Transform>.Shared.Return(buffer, clearArray: true);
}
