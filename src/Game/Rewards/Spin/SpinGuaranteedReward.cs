namespace ZDRGame.Game.Rewards.Spin;

/// <summary>A car that the prize wheel gives once it has been spun often enough.</summary>
/// <param name="RewardedCar">The car's template in the catalogue.</param>
/// <param name="RewardedIcon">Shown once the car has been won.</param>
/// <param name="RewardedIconSprite">The picture in the window that announces it.</param>
public sealed record SpinGuaranteedReward(int OpenAtSpins, Template RewardedCar, SceneObject RewardedIcon, Sprite? RewardedIconSprite);
