namespace ZDRGame.Engine.Physics;

/// <summary>Marks an object as a landscape. Its corner of least x and z is at the object's position, and it is never turned.</summary>
public sealed class Terrain(TerrainData? data) : Component
{
    public TerrainData? Data => data;
}
