namespace ZDRGame.Game.Garage;

/// <summary>A car as the garage announces it.</summary>
public sealed class CarEntity(Car carData)
{
    public Car CarData { get; } = carData;

    /// <summary>Granted during this visit to the garage. <see cref="CarSelection.IsCarUnlocked"/> tells what is owned.</summary>
    public bool IsUnlocked { get; set; }
}
