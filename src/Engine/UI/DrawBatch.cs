namespace ZDRGame.Engine.UI;

/// <summary>A run of triangles with one picture and one clipping rectangle, in pixels.</summary>
/// <param name="Source">An <see cref="AtlasPage"/>, a <see cref="Texture"/>, or null for plain colour.</param>
/// <param name="IsTexelExact">
/// Each pixel shows the texel that it lies on, as the picture was painted, or one of a run of equal texels that is stretched.
/// Such a run needs no filtering, which is much of a pixel's cost without a graphics card.
/// </param>
public readonly record struct DrawBatch(object? Source, Area Clip, int FirstVertex, int VertexCount, bool IsTexelExact = false);
