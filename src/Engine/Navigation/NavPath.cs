using System.Runtime.InteropServices;

namespace ZDRGame.Engine.Navigation;

/// <summary>The shortest way between two points. Planning again reuses its memory.</summary>
public sealed class NavPath
{
    private readonly List<Vector3> corners = new(16);
    private readonly List<Portal> corridor = new(16);
    private readonly Dictionary<NavPolygon, Visit> visits = [];
    private readonly PriorityQueue<NavPolygon, float> frontier = new();

    public NavPathStatus Status { get; private set; }

    /// <summary>From the start to the end, both included.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Plans between the points of a mesh that are nearest to two positions. Without a mesh, all ground is open.</summary>
    public void Plan(NavMesh? mesh, Vector3 from, Vector3 to)
    {
        Clear();
        Status = NavPathStatus.Complete;
        if (mesh is not null)
        {
            if (mesh.Locate(from, out from) is not { } start || mesh.Locate(to, out to) is not { } goal)
            {
                Status = NavPathStatus.Invalid;
                return;
            }

            var reached = Search(start, from, goal, to);
            if (reached != goal)
                (Status, to) = (NavPathStatus.Partial, reached.Nearest(to));

            for (var at = reached; visits[at] is { From: { } previous } visit; at = previous)
                corridor.Insert(0, visit.Through);
        }

        PullTaut(from, to);
    }

    public void Clear()
    {
        corners.Clear();
        corridor.Clear();
        Status = NavPathStatus.Invalid;
    }

    private static float Turn(Vector3 apex, Vector3 first, Vector3 second) => Vector2.Cross((first - apex).OnMap(), (second - apex).OnMap());

    /// <summary>A* over the polygons. Returns the goal or, when that is cut off, the polygon that comes nearest to it.</summary>
    private NavPolygon Search(NavPolygon start, Vector3 from, NavPolygon goal, Vector3 to)
    {
        visits.Clear();
        frontier.Clear();
        visits[start] = new Visit(null, default, from, 0);
        frontier.Enqueue(start, 0);
        var (nearest, leastGap) = (start, float.MaxValue);
        while (frontier.TryDequeue(out var polygon, out _))
        {
            if (polygon == goal)
                return goal;

            var visit = visits[polygon];
            if (visit.IsSettled)
                continue;

            visits[polygon] = visit with { IsSettled = true };
            float gap = Vector3.Distance(polygon.Nearest(to), to);
            if (gap < leastGap)
                (nearest, leastGap) = (polygon, gap);

            foreach (var portal in polygon.Portals)
                Reach(portal, polygon, visit, to);
        }

        return nearest;
    }

    private void Reach(in Portal portal, NavPolygon from, in Visit sofar, Vector3 to)
    {
        var entry = portal.Crossing(sofar.Entry, to);
        float length = sofar.Length + Vector3.Distance(sofar.Entry, entry);
        float estimate = length + Vector3.Distance(entry, to);
        if (visits.TryGetValue(portal.To, out var known) && (known.IsSettled || known.Length + Vector3.Distance(known.Entry, to) <= estimate))
            return;

        visits[portal.To] = new Visit(from, portal, entry, length);
        frontier.Enqueue(portal.To, estimate);
    }

    /// <summary>
    /// Narrows a funnel from the last corner through one portal after another. Where a side would cross the other, the way bends
    /// round that other side's end.
    /// </summary>
    private void PullTaut(Vector3 from, Vector3 to)
    {
        corners.Add(from);
        var (apex, left, right) = (from, from, from);
        var (leftAt, rightAt) = (-1, -1);
        for (int i = 0; i <= corridor.Count; i++)
        {
            var (nextLeft, nextRight) = i < corridor.Count ? (corridor[i].Left, corridor[i].Right) : (to, to);
            bool bendsLeft = Turn(apex, left, nextRight) > 0;
            if (bendsLeft || Turn(apex, right, nextLeft) < 0)
            {
                (apex, i) = bendsLeft ? (left, leftAt) : (right, rightAt);
                (left, right, leftAt, rightAt) = (apex, apex, i, i);
                corners.Add(apex);
                continue;
            }

            // A portal that the apex lies on is already passed, and would open the funnel to a full half turn.
            if (i < corridor.Count && left == apex && right == apex && corridor[i].Holds(apex))
                continue;

            if (Turn(apex, right, nextRight) >= 0)
                (right, rightAt) = (nextRight, i);

            if (Turn(apex, left, nextLeft) <= 0)
                (left, leftAt) = (nextLeft, i);
        }

        corners.Add(to);
    }

    private readonly record struct Visit(NavPolygon? From, Portal Through, Vector3 Entry, float Length, bool IsSettled = false);
}
