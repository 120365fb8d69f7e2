namespace ZDRGame.Game.City.Pickups;

/// <summary>A coin milestone, counted from 0, has earned a car.</summary>
public delegate void CarRewardedEvent(int milestone, int carIndex);
