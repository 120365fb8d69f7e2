namespace ZDRGame.Game.Progress;

/// <summary>The cars that the player can drive. The stored car index counts along this list.</summary>
public sealed record CarsUsageList(IReadOnlyList<GameCar> Cars);
