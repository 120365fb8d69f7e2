namespace ZDRGame.Content.Cars.Models;

/// <summary>One material of one renderer.</summary>
public readonly record struct MaterialSlot(MeshRenderer Renderer, int Index);
