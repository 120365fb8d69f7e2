namespace ZDRGame.Game.Rewards.Daily;

/// <summary>The backgrounds of the day cells.</summary>
public sealed class RewardData
{
    /// <summary>Of a day that has been taken.</summary>
    public Sprite? DefaultBackground { get; set; }

    public Sprite? ActiveBackground { get; set; }

    public Sprite? LockedBackground { get; set; }
}
