/*
 * Picks a cell's background in Reward, where only Current enables the button.
 */
namespace ZDRGame.Game.Rewards.Daily;

public enum RewardState
{
    Taken,
    Current,
    Locked,
}
