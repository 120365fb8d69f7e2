namespace ZDRGame.Vehicles.Car;

// The scene's terrains, gathered once so that a wheel can look up what is painted under it.
public sealed partial class SceneManagerController
{
    public Terrain[] allTerrains = [];

    /// <summary>One for each of <see cref="allTerrains"/> that has its data.</summary>
    public Terrains[] terrains = [];

    /// <summary>Stays false in a scene without terrains.</summary>
    public bool terrainsInitialized;

    /// <summary>The first terrain whose collider has the material.</summary>
    public Terrains? TerrainWith(PhysicsMaterial material)
    {
        foreach (var record in terrains)
        {
            if (record.terrainCollider == material)
                return record;
        }

        return null;
    }

    private IEnumerator<Wait> GetAllTerrains()
    {
        yield return Wait.PhysicsStep;
        allTerrains = Scene.FindAll<Terrain>();
        yield return Wait.PhysicsStep;

        var records = new List<Terrains>();
        foreach (var terrain in allTerrains)
        {
            if (terrain.Data is { } data)
                records.Add(new Terrains(terrain, data, terrain.Get<TerrainCollider>()?.Material));
            else
                Log.Error($"Terrain data of the {terrain.Owner.Name} is missing! Check the terrain data...");
        }

        (terrains, terrainsInitialized) = ([.. records], allTerrains.Length > 0);
    }

    /// <summary>A terrain and its paint.</summary>
    /// <param name="terrainCollider">The material of its collider, by which a wheel knows it.</param>
    public sealed record Terrains(Terrain terrain, TerrainData mTerrainData, PhysicsMaterial? terrainCollider)
    {
        public int alphamapWidth => mTerrainData.AlphamapWidth;

        public int alphamapHeight => mTerrainData.AlphamapHeight;

        public int mNumTextures => mTerrainData.AlphamapLayers;

        /// <summary>Each layer's weight by [z, x, layer].</summary>
        public float[,,] mSplatmapData => mTerrainData.Alphamaps;

        /// <summary>The last layer of which there is any at a world position. Off the map, the nearest cell serves.</summary>
        public int TopLayerAt(Vector3 position)
        {
            var share = (position - terrain.Transform.Position) / mTerrainData.Size;
            var (x, z) = (CellAt(share.X, alphamapWidth), CellAt(share.Z, alphamapHeight));
            for (int layer = mNumTextures - 1; layer > 0; layer--)
            {
                if (mSplatmapData[z, x, layer] > 0)
                    return layer;
            }

            return 0;
        }

        private static int CellAt(float share, int cells)
        {
            if (share is < 0 or >= 1)
                Log.WarningOnce("A wheel is off the paint map of the terrain that it stands on.");
            return Math.Clamp((int)(share * cells), 0, cells - 1);
        }
    }
}
