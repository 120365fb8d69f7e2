/*
 * Walks all mesh renderers and particle systems, on screen or not, and gathers the textures of
 * their materials, plus the sky's clouds, into one set without nulls or duplicates.
 */
namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Finds the textures that the scene is drawn with, seen or not.</summary>
internal static class SceneTextures
{
    public static HashSet<Texture> InUse()
    {
        var materials = Rendering.MeshRenderers.ToList().SelectMany(renderer => renderer.Materials.ToArray())
            .Concat(Rendering.ParticleSystems.ToList().Select(system => system.Material));
        return [.. materials.Distinct().SelectMany(Of).Append(Sky.Current.Clouds).OfType<Texture>()];
    }

    /// <summary>
    /// An emission map counts only while the material glows.
    /// </summary>
    private static IEnumerable<Texture?> Of(Material material) =>
        [material.Texture, SurfacePass.Glow(material) > 0 ? material.EmissionMap : null, material.PaintMap, .. material.PaintLayers];
}
