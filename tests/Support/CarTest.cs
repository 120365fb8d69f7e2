using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Playtest.Handling;

namespace ZDRGame.Tests.Support;

/// <summary>Base of tests that drive one of the game's cars on an endless plain.</summary>
public abstract class CarTest : EngineTest
{
    protected CarTest()
    {
        VehicleKit.DefineAssets();
        Plain = TestDrive.AddPlain();
    }

    protected Collider Plain { get; }

    /// <summary>The player's car, at rest and away from the world's axes, near which tyres leave no marks.</summary>
    protected static TestDrive Drive(int carIndex = CarCatalogue.Hatchback) => new(carIndex, new Vector3(50, 0, 50));
}
