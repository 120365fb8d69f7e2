namespace ZDRGame.Engine.UI;

/// <summary>A run of triangles with one page and one clipping rectangle, in pixels.</summary>
public readonly record struct DrawBatch(AtlasPage Page, Area Clip, int FirstVertex, int VertexCount);
