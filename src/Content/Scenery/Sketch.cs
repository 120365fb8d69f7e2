namespace ZDRGame.Content.Scenery;

/// <summary>The meshes that one piece of scenery is drawn into. They differ in how far off they are seen.</summary>
/// <param name="Ground">Always seen, and casts no shadow.</param>
/// <param name="Markings">Paint on the ground, seen for two blocks.</param>
/// <param name="Tall">Always seen: what shows over the roofs.</param>
/// <param name="Large">Seen for several blocks.</param>
/// <param name="Details">Seen for about a block.</param>
public sealed record Sketch(MeshBuilder Ground, MeshBuilder Markings, MeshBuilder Tall, MeshBuilder Large, MeshBuilder Details)
{
    /// <summary>Draws in a local space.</summary>
    public void Within(Vector3 position, float yaw, Action<Sketch> draw)
    {
        using (Ground.Push(position, yaw))
        using (Markings.Push(position, yaw))
        using (Tall.Push(position, yaw))
        using (Large.Push(position, yaw))
        using (Details.Push(position, yaw))
            draw(this);
    }
}
