namespace ZDRGame.Game.Levels.Parking;

/// <summary>The end of the car that a sensor looks for.</summary>
public enum TriggerType
{
    Front,
    Back,
}
