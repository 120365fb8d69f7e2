namespace ZDRGame.Engine.Graphics;

/// <summary>Makes a sky the scene's when its object comes alive.</summary>
public sealed class Atmosphere(Sky sky) : Component
{
    protected override void OnEnable() => Sky.Current = sky;
}
