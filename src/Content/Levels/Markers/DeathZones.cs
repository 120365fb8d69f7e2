using ZDRGame.Game.Levels;

namespace ZDRGame.Content.Levels.Markers;

/// <summary>Invisible volumes that send the player's car back to its start.</summary>
public static class DeathZones
{
    public static SceneObject Box(Vector3 centre, Vector3 size) =>
        new SceneObject("Death zone", new BoxCollider { Size = size, IsTrigger = true }).At(centre).Tagged(Tags.DeathZone);

    /// <summary>Catches whatever falls below a height, anywhere that a car can get to.</summary>
    public static SceneObject Below(float height)
    {
        const float Depth = 60;
        return Box(new Vector3(0, height - Depth / 2, 0), new Vector3(8000, Depth, 8000));
    }
}
