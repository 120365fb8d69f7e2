/*
 * Tuning is followed from the stored preferences to the car and back: loading with limits, saving
 * and resetting at the bench, and changing wheels. Keys begin with the car's name, here Pip, and
 * are read when a car becomes the player's, so a test writes them before Drive or drives a second
 * car to see what was saved. Press works the bench by clicking its controls by name.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Yard;
using ZDRGame.Vehicles.Tuning;
using static ZDRGame.Vehicles.Tuning.ZDR_Customization;
using WheelType = ZDRGame.Vehicles.Car.ZDR_CarController.WheelType;

namespace ZDRGame.Tests.Vehicles.Tuning;

public sealed class TuningTests : DrivingViewTest
{
    [Fact]
    public void A_car_that_becomes_the_players_loads_its_own_keys_within_their_limits()
    {
        // Each value is out of range or unreadable in its own way: 500 is cut to 400, 10 is raised
        // to 50, and a travel of 0.005 becomes 0.05. The huge spring ends up equal to the front
        // one, and an unknown drivetrain leaves front-wheel drive.
        Prefs.SetFloat("Pip_MaximumSpeed", 500);
        Prefs.SetFloat("Pip_MaximumTorque", 10);
        Prefs.SetFloat("Pip_FrontSuspensionsDistance", 0.005f);
        Prefs.SetFloat("Pip_RearSuspensionsSpring", 1e30f);
        Prefs.SetString("Pip_DrivetrainMode", "BIASED");
        Prefs.SetString("Pip_WheelsSmokeColor", "?");
        Prefs.SetInt("PipNOS", 1);
        ZDR_TypedPrefs.SetColor("Pip_HeadlightsColor", Color.Red);

        var car = Drive().Car;
        Assert.Equal((400, 50, WheelType.FWD), (car.maxspeed, car.maxEngineTorque, car.wheelTypeChoise));
        Assert.Equal(0.05f, car.FrontRightWheelCollider.wheelCollider.SuspensionDistance);
        Assert.Equal(car.FrontLeftWheelCollider.wheelCollider.Spring, car.RearRightWheelCollider.wheelCollider.Spring);
        Assert.True(car.useNOS && car.lowBeamHeadLightsOn);
        // The truck has no keys of its own, so Pip's stored headlights must not carry over to it.
        Assert.False(Drive(CarCatalogue.Truck).Car.lowBeamHeadLightsOn);
    }

    [Fact]
    public void What_is_tuned_at_the_bench_is_saved_and_the_factory_button_takes_it_back()
    {
        TuningBench.AddTo(Hud);
        Drive();
        Press("Tune", "Top speed", "Front camber", "Turbo", "Tyre smoke Red");
        Assert.False(Car.canControl);

        Press("Save");
        Assert.True(Car.canControl);
        // The tuple is filled from left to right, so first is the tuned car before Drive replaces
        // it. The second can only have got its values from what was saved.
        var (first, second) = (Car, Drive().Car);
        Assert.Equal((first.maxspeed, first.FrontLeftWheelCollider.camber, true),
            (second.maxspeed, second.FrontRightWheelCollider.camber, second.useTurbo));
        Assert.InRange(second.maxspeed, 210, 230);
        Assert.InRange(second.FrontRightWheelCollider.allWheelParticles[0]!.StartColor.G, 0.2f, 0.4f);

        Press("Tune", "Factory");
        // The default of -1 tells a stored 0 from a key that is missing: the factory button writes
        // the stock values and doesn't delete the keys.
        Assert.Equal((180, 0), (Prefs.GetFloat("Pip_MaximumSpeed"), Prefs.GetInt("PipTurbo", -1)));
        Assert.Equal("AAAAgD8AAIA/AACAPwAAgD8=", Prefs.GetString("Pip_HeadlightsColor"));
        Assert.Equal(25, Prefs.Keys.Count(key => key.StartsWith("Pip", StringComparison.Ordinal)));
    }

    [Fact]
    public void New_wheels_replace_the_old_mirrored_on_the_right_and_bring_their_radius()
    {
        var car = Drive().Car;
        var wheel = new Template(() => new MeshBuilder(new Material()).Box(default, new Vector3(0.2f, 0.9f, 0.9f)).ToModel().Object("New"));
        ChangeWheels(car, wheel, applyRadius: false);
        // The second change must remove the wheels of the first, as only one active child may
        // remain. The box is 0.9 high, so the radius becomes 0.45, and a hub at positive X gets a
        // scale of -1.
        ChangeWheels(car, wheel, applyRadius: true);
        Assert.All(car.allWheelColliders, hub =>
        {
            var shown = Assert.Single(hub.wheelModel!.Children, child => child.Owner.IsActive);
            Assert.Equal((-Maths.Sign(hub.Transform.LocalPosition.X), 0.45f), (shown.LocalScale.X, hub.wheelCollider.Radius));
        });
    }

    [Fact]
    public void Without_a_car_nothing_happens_but_an_error()
    {
        SetFrontCambers(null, 5);
        SaveStats(null);
        Assert.Equal(["Vehicle is missing!", "Vehicle is missing!"], TakeErrors());
        // A null car gives one error for each call, and saving it leaves no half-written keys.
        Assert.Empty(Prefs.Keys);
    }

    private void Press(params string[] controls)
    {
        foreach (string control in controls)
        {
            InputQueue.Click(ClickTarget.Find(control)!.Point);
            // The pause lets the bench answer a click, so that the next control can be found.
            Run(0.3f);
        }
    }
}
