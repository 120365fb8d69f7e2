namespace ZDRGame.Game.Garage.TimeOfDay;

/// <summary>Stored by name.</summary>
public enum TimeModes
{
    Day,
    Evening,
    Night,
}
