namespace ZDRGame.Engine.Graphics;

/// <summary>The faces of a box. Leaving out those that nobody sees saves drawing them.</summary>
[Flags]
public enum BoxFaces
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Sides = Left | Right | Back | Front,
    NoBottom = Sides | Top,
    All = NoBottom | Bottom,
}
