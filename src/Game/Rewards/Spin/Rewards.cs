namespace ZDRGame.Game.Rewards.Spin;

/// <summary>What a piece of the prize wheel pays.</summary>
public enum Rewards
{
    None,
    Bucks,
    Gems,
    Car,
}
