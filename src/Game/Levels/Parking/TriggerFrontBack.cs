namespace ZDRGame.Game.Levels.Parking;

/// <summary>A sensor for one end of the car, so that a space can ask which way round it is parked.</summary>
public sealed class TriggerFrontBack : ParkingSensor
{
    public TriggerType triggerType;

    protected override bool LooksFor(string tag) => tag == (triggerType == TriggerType.Front ? Tags.Front : Tags.Back);
}
