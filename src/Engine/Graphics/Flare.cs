namespace ZDRGame.Engine.Graphics;

/// <summary>The picture of a lens flare.</summary>
/// <param name="Texture">Added to the view, in the flare's colour.</param>
/// <param name="Size">Its height at brightness 1, as a fraction of the view's.</param>
public sealed record Flare(Texture Texture, float Size = 0.25f);
