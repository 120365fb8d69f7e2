/*
 * Couples the trailer in a parking level, lets it go again and drives the truck alone through the
 * last bay, which must not finish the level.
 */
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Game.Levels.Parking;

namespace ZDRGame.Tests.Content.Scenes;

public sealed class TrailerLevelTests
{
    /// <summary>
    /// Counts from 1, so the plan is at index 15.
    /// </summary>
    private const int HitchAndHaul = 16;

    [Fact]
    public void A_trailer_has_to_be_coupled_and_then_brought_along()
    {
        var plan = ParkingLevels.List.Plans[HitchAndHaul - 1];
        using var game = TestGame.InLevel(ParkingLevels.List, HitchAndHaul);
        var chain = Scene.FindFirst<CheckpointManager>()!;

        game.Drive(plan, until: () => chain.Current is not CouplingCheckpoint);
        Assert.NotNull(game.Car.attachedTrailer);
        Assert.Empty(Scene.FindFirst<CouplingCheckpoint>()!.GetAllInChildren<MeshRenderer>());

        // The truck rolls the whole length of the last bay by itself.
        var bay = plan.Checkpoints[^1];
        game.Hold(2, Key.Space).Press(Key.T).Run(0.5f);
        game.Car.Transform.SetPose(bay.Position + bay.Rotation.Rotate(new Vector3(0, 0.05f, -9)), bay.Rotation);
        game.Hold(3.5f, Key.W);
        // Unrotate gives the position in the bay's own axes: the truck started at -9 and must have
        // passed +6, so it really crossed the bay.
        Assert.True(bay.Rotation.Unrotate(game.Car.Transform.Position - bay.Position).Z > 6);
        Assert.True(game.IsLevelUnderWay);
    }
}
