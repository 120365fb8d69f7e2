/*
 * Lamps, indicators and exhausts are checked on catalogue cars that stand on a plain slab. Spawn
 * puts a car at the origin and lets it settle, after which a test writes the car's inputs or
 * switches directly and runs time. Lit is the common measure: it collects the lamps whose light is
 * above zero, so dark and broken lamps drop out alike. Assets and ground must exist before the
 * first Spawn, which the constructor sees to.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Lighting;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Lights;
using static ZDRGame.Vehicles.Lights.ZDRLight;

namespace ZDRGame.Tests.Vehicles.Lights;

public sealed class LightsTests : EngineTest
{
    public LightsTests()
    {
        VehicleKit.DefineAssets();
        // The slab is 1 thick and centred at -0.5, so its top lies at height 0, where the cars are
        // set down.
        Scene.Add(new SceneObject("Ground", new BoxCollider(new Vector3(2000, 1, 2000), new Vector3(0, -0.5f, 0))));
    }

    /// <summary>
    /// One case for each index in the catalogue, so a car added to Specs is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<int> Cars => [.. Enumerable.Range(0, CarCatalogue.Specs.Count)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_car_lights_up_at_night_and_shows_its_braking(int index)
    {
        var car = Spawn(index);
        Assert.Empty(Lit(car));

        // Nobody touches a switch: the night sky alone has to bring on two headlights and two tail
        // lamps.
        Scene.Add(Skies.Night());
        Run(0.5f);
        Assert.Equal([LightType.HeadLight, LightType.HeadLight, LightType.BrakeLight, LightType.BrakeLight],
            Lit(car).Select(lamp => lamp.lightType).Order());
        var tail = Lit(car).First(lamp => lamp is { lightType: LightType.BrakeLight, useEmissionTexture: true });
        var lens = tail.emission[0].lightRenderer!.Materials[0];
        // The number is kept before braking, because the lens material is read again afterwards.
        // The brake lamps serve as tail lamps at 0.25, and braking must more than double the glow
        // of the lens.
        float tailGlow = lens.Emission.R;
        Assert.Equal(0.25f, tail._light.Intensity, 0.01f);
        Assert.True(tail.Transform.Forward.Z < -0.5f);

        car.brakeInput = 1;
        Run(0.5f);
        Assert.True(lens.Emission.R > 2 * tailGlow && tailGlow > 0);
    }

    /// <summary>
    /// The numbers are the signs of the lit lamps' X positions, -1 for left and 1 for right. A side
    /// has two lamps, so the hazard lights give all four.
    /// </summary>
    [Theory]
    [InlineData(ZDR_CarController.IndicatorsOn.Left, new[] { -1, -1 })]
    [InlineData(ZDR_CarController.IndicatorsOn.Right, new[] { 1, 1 })]
    [InlineData(ZDR_CarController.IndicatorsOn.All, new[] { -1, -1, 1, 1 })]
    public void Indicators_blink_once_a_second_on_their_side_with_one_shared_tick(ZDR_CarController.IndicatorsOn side, int[] sides)
    {
        var car = Spawn();
        var tick = Assert.Single(car.GetAllInChildren<AudioSource>(), source => source.Owner.Name == "Indicator Sound AudioSource");
        car.indicatorsOn = side;
        for (int blink = 0; blink < 2; blink++)
        {
            // Each round follows one blink from its tick: lit after 0.2 seconds, dark after 0.7,
            // and the next tick due by 1.1. That holds the period to about a second.
            RunUntil(() => tick.IsPlaying, "the tick", timeout: 0.4f);
            Run(0.2f);
            Assert.Equal(sides, Lit(car).Select(lamp => Math.Sign(lamp.Transform.LocalPosition.X)).Order());
            Run(0.5f);
            Assert.Empty(Lit(car));
        }
    }

    [Fact]
    public void A_lamp_breaks_at_its_break_point_and_stays_dark_until_repaired()
    {
        var car = Spawn();
        car.highBeamHeadLightsOn = true;
        Run(0.2f);
        var lamp = Lit(car)[0];

        // Both values are set, as repair brings strength back to orgStrength. A knock of 6 leaves
        // the lamp whole and a further 0.5 breaks it, so damage adds up between knocks.
        lamp.strength = lamp.orgStrength = 100;
        lamp.OnCollision(6);
        Assert.False(lamp.broken);
        lamp.OnCollision(0.5f);
        Run(0.2f);
        Assert.Single(Lit(car));

        lamp.OnRepair();
        Run(0.2f);
        Assert.Equal((2, 100), (Lit(car).Length, lamp.strength));
    }

    [Fact]
    public void The_exhaust_smokes_at_low_speed_and_burns_blue_under_boost()
    {
        var car = Spawn();
        var exhaust = car.GetInChildren<ZDRExhaust>()!;
        var smoke = exhaust.Require<ParticleSystem>();
        Assert.True(smoke.Count > 0 && exhaust.flame!.Count == 0);

        (car.throttleInput, car.boostInput) = (1, 1);
        // Speed ends the smoke, while full throttle with boost lights the flame in the boost
        // colour.
        RunUntil(() => car.speed > 25, "the car to pull away");
        Assert.False(smoke.EmissionEnabled);
        Assert.Equal(exhaust.boostFlameColor, exhaust.flame!.Particles[0].Color);
    }

    [Fact]
    public void A_backfire_lasts_half_a_second_and_needs_throttle_before_the_next()
    {
        var car = Spawn();
        var exhaust = car.GetInChildren<ZDRExhaust>()!;
        car.useExhaustFlame = true;
        // Calls Flame by hand, with no frames run in between, so one call stands for one frame.
        // The engine speed and throttle are written anew before each call.
        bool BurnsAt(float throttle)
        {
            (car.engineRPM, car.throttleInput) = (5200, throttle);
            exhaust.Flame();
            return exhaust.flame!.EmissionEnabled;
        }

        // The burning calls times the frame time give the length of the backfire, about half a
        // second out of 100 calls. The flame then stays out until the throttle opens: the call
        // with 1 doesn't burn, but it readies the next one with 0.
        Assert.InRange(Enumerable.Range(0, 100).Count(_ => BurnsAt(0)) * FrameTime, 0.48f, 0.54f);
        Assert.False(BurnsAt(1));
        Assert.True(BurnsAt(0));
    }

    private static ZDRLight[] Lit(ZDR_CarController car) => [.. car.GetAllInChildren<ZDRLight>().Where(lamp => lamp._light.Intensity > 0)];

    private ZDR_CarController Spawn(int index = 0)
    {
        var car = CarUtils.SpawnCar(CarCatalogue.Templates[index], default, Quaternion.Identity, false, true, true);
        // The car is handed to an external controller, since the tests write inputs such as
        // brakeInput to it themselves.
        car.externalController = true;
        Run(1.5f);
        return car;
    }
}
