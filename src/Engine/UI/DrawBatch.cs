namespace ZDRGame.Engine.UI;

/// <summary>A run of triangles with one picture and one clipping rectangle, in pixels.</summary>
/// <param name="Source">An <see cref="AtlasPage"/>, a <see cref="Texture"/>, or null for plain colour.</param>
public readonly record struct DrawBatch(object? Source, Area Clip, int FirstVertex, int VertexCount);
