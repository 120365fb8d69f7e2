namespace ZDRGame.Engine.UI;

/// <summary>A visual with what the groups and clipping rectangles above it add up to.</summary>
internal readonly record struct ShownVisual(Visual Visual, float Alpha, Area Clip, bool BlocksPointer);
