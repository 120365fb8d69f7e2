namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>The size of a frame's scene: over all its cameras, and in its shadows.</summary>
public record struct DrawStatistics(int Draws, int Triangles, int ShadowTriangles, int Meshes, int Textures);
