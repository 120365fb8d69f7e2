/*
 * Names the drivable surfaces as shared materials and builds the table that gives each its grip,
 * slip, damping, skid sound, particles and marks. Create makes a row for each single surface
 * through Row, then ties the terrain's paint layers to those rows by index. The materials act as
 * keys, so a collider has to carry one of these same instances to match its row.
 */
using ZDRGame.Content.Sounds;
using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Content.Cars.Kit;

/// <summary>What can be driven on. Give one to a collider; a collider with none of them counts as asphalt.</summary>
public static class Grounds
{
    public static PhysicsMaterial Asphalt { get; } = new(nameof(Asphalt));

    public static PhysicsMaterial Grass { get; } = new(nameof(Grass));

    public static PhysicsMaterial Sand { get; } = new(nameof(Sand));

    public static PhysicsMaterial Gravel { get; } = new(nameof(Gravel));

    /// <summary>Punctures every tyre that rolls over it.</summary>
    public static PhysicsMaterial Spikes { get; } = new(nameof(Spikes));

    /// <summary>For a terrain whose paint layers are, in order: grass, gravel, sand, asphalt.</summary>
    public static PhysicsMaterial Terrain { get; } = new(nameof(Terrain));

    internal static GroundMaterials Create()
    {
        GroundMaterials.GroundMaterialFrictions[] rows =
        [
            Row(Asphalt, grip: 1.25f, slip: 0.14f, damp: 0.4f, Sfx.SkidAsphalt, CarEffects.TyreSmoke, CarEffects.Rubber),
            Row(Grass, grip: 0.9f, slip: 0.1f, damp: 2, Sfx.SkidGrass, CarEffects.Dust(0x7C8A52), CarEffects.Ruts),
            Row(Sand, grip: 0.85f, slip: 0.08f, damp: 5, Sfx.SkidSand, CarEffects.Dust(0xE2CD9E), CarEffects.Ruts),
            Row(Gravel, grip: 0.95f, slip: 0.08f, damp: 1.2f, Sfx.SkidGravel, CarEffects.Dust(0xB39B78), CarEffects.Ruts),
            Row(Spikes, grip: 1, slip: 0.17f, damp: 1, Sfx.SkidMetal, CarEffects.ScrapeSparks, CarEffects.Rubber),
        ];
        // Relies on Spikes being the last row: one added after it would take the flag instead.
        rows[^1].deflate = true;

        PhysicsMaterial[] paintLayers = [Grass, Gravel, Sand, Asphalt];
        // Looks each layer up by its material, so the rows can be reordered without touching this;
        // here the indexes come out as 1, 3, 2, 0. A layer without a row would get -1.
        var painted = new GroundMaterials.TerrainFrictions
        {
            groundMaterial = Terrain,
            splatmapIndexes = Array.ConvertAll(paintLayers,
                layer => new GroundMaterials.TerrainFrictions.SplatmapIndexes(Array.FindIndex(rows, row => row.groundMaterial == layer))),
        };
        return new GroundMaterials { frictions = rows, terrainFrictions = [painted] };
    }

    /// <summary>
    /// One grip value sets both the forward and the sideways stiffness.
    /// </summary>
    private static GroundMaterials.GroundMaterialFrictions Row(
        PhysicsMaterial material, float grip, float slip, float damp, AudioClip sound, Template particles, Template marks) => new()
        {
            groundMaterial = material,
            forwardStiffness = grip,
            sidewaysStiffness = grip,
            slip = slip,
            damp = damp,
            groundSound = sound,
            groundParticles = particles,
            skidmark = marks,
        };
}
