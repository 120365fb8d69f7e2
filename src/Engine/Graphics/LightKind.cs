namespace ZDRGame.Engine.Graphics;

public enum LightKind
{
    Point,
    Spot,

    /// <summary>The sun or the moon. Only the first one lights the scene, and only it casts shadows.</summary>
    Directional,
}
