/*
 * Stages two views of the yard's AI cars, each by running a test drive among them and then aiming
 * the camera. Each camera pose belongs to its own drive's start and running time, so change them
 * together.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Yard;
using ZDRGame.Playtest.Handling;

namespace ZDRGame.Playtest.Shots;

/// <summary>The yard's AI cars.</summary>
internal sealed class AIShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("ai-lapping", stage =>
        {
            TestDrive.AmongAICars(CarCatalogue.Hatchback, ProvingGround.Start).Run(6);
            stage.Look(new Vector3(-8, 12, 125), new Vector3(-40, 0, 190), fieldOfView: 55);
        }),
        new("ai-chasing", stage =>
        {
            TestDrive.AmongAICars(CarCatalogue.Hatchback, new Vector3(-42, 0, 285), heading: 140).Run(4);
            stage.Look(new Vector3(-12, 16, 262), new Vector3(-58, 0, 305), fieldOfView: 55);
        }),
    ];
}
