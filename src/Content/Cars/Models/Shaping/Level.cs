namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>One ring of a <see cref="Shell"/>'s wall. The same level given twice makes a crease.</summary>
/// <param name="Height">0 at the foot of the wall, 1 at its top.</param>
/// <param name="Side">Metres by which the flanks are set in.</param>
/// <param name="Nose">Metres by which the front is set back.</param>
/// <param name="Tail">Metres by which the rear is set forward.</param>
/// <param name="Bow">How much of the ends' bow is left here.</param>
internal readonly record struct Level(float Height, float Side, float Nose, float Tail, float Bow = 1);
