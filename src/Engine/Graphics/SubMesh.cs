namespace ZDRGame.Engine.Graphics;

/// <summary>The run of a mesh's indices that one material slot draws.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);
