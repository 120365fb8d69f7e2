namespace ZDRGame.Game.Levels;

/// <summary>The object tags by which levels recognise what touches them.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Trailer = "Trailer";

    /// <summary>The marker near a car's nose, for parking.</summary>
    public const string Front = "Front";

    /// <summary>The marker near a car's tail, for parking.</summary>
    public const string Back = "Back";

    public const string DeathZone = "DeathZone";
}
