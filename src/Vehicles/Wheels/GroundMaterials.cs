namespace ZDRGame.Vehicles.Wheels;

/// <summary>The asset of what tyres do on each kind of ground. A row's place in <see cref="frictions"/> is its ground index.</summary>
public sealed class GroundMaterials
{
    public const string ResourcePath = "CarUtils Assets/GroundMaterials";

    private static GroundMaterials? instance;

    /// <summary>The first row also serves for any surface that no row names.</summary>
    public GroundMaterialFrictions[] frictions = [];

    public TerrainFrictions[] terrainFrictions = [];

    static GroundMaterials() => StaticState.OnReset(() => instance = null);

    /// <summary>Loaded on first use. No wheel can run without it.</summary>
    public static GroundMaterials Instance => instance ??= Resources.Load<GroundMaterials>(ResourcePath)
        ?? throw new InvalidOperationException($"The resource \"{ResourcePath}\" is missing.");

    /// <summary>One kind of ground.</summary>
    public sealed class GroundMaterialFrictions
    {
        public PhysicsMaterial? groundMaterial;

        /// <summary>Multiplies the tyres' grip.</summary>
        public float forwardStiffness = 1, sidewaysStiffness = 1;

        /// <summary>The slip beyond which a tyre skids: it marks, smokes and squeals, and traction control steps in.</summary>
        public float slip = 0.25f;

        /// <summary>How strongly the ground slows a rolling wheel.</summary>
        public float damp = 1;

        /// <summary>Of the skid sound, 0..1.</summary>
        public float volume = 1;

        public Template? groundParticles;
        public AudioClip? groundSound;

        /// <summary>An object with <see cref="Skidmarks"/> and a renderer.</summary>
        public Template? skidmark;

        /// <summary>It punctures tyres.</summary>
        public bool deflate;
    }

    /// <summary>What the paint layers of the terrains with one material stand for.</summary>
    public sealed class TerrainFrictions
    {
        public PhysicsMaterial? groundMaterial;

        /// <summary>One for each layer, in order.</summary>
        public SplatmapIndexes[] splatmapIndexes = [];

        /// <param name="index">The ground index of the layer.</param>
        public sealed record SplatmapIndexes(int index);
    }
}
