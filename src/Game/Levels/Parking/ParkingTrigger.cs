namespace ZDRGame.Game.Levels.Parking;

/// <summary>A sensor for the body of the player's car or of its trailer.</summary>
public sealed class ParkingTrigger : ParkingSensor
{
    protected override bool LooksFor(string tag) => tag is Tags.Player or Tags.Trailer;
}
