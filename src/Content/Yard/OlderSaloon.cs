/*
 * Builds the scene for one drivable saloon: the car with its body, controller, lamps, sounds and
 * cameras, a gate to drive through, and a layer of controls. Build makes the model first, because
 * wheels, lamps and cameras are then hung on that model's parts. Controller adds the wheel
 * colliders and lights to the car while it fills its own arrays, and AddSounds afterwards takes
 * the last of those colliders for the skid. The views table is shared: Build makes a camera from
 * each entry, and Controls gives the same names to the CameraManager.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Levels.Markers;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Levels;
using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Vehicles.Legacy;
using static ZDRGame.Content.Cars.CarCatalogue;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Yard;

/// <summary>A saloon that is driven by the older vehicle stack alone, with that stack's own input, cameras, sounds and lamps.</summary>
internal static class OlderSaloon
{
    /// <summary>
    /// Used both as the length of the suspension and for the height of its mount, so the two change
    /// together: 0.22 puts the mount 0.11 above the modelled wheel centre.
    /// </summary>
    private const float Travel = 0.22f;

    /// <summary>
    /// Positions are relative to the car, with z pointing forwards, and pitch is in degrees. A name
    /// changed here changes for both the camera object and the manager that is given its name.
    /// </summary>
    private static readonly (string Name, Vector3 Position, float Pitch)[] views =
    [
        ("Chase view", new(0, 2.4f, -6.5f), 10),
        ("Bonnet view", new(0, 1.25f, 1.2f), 3),
        ("High view", new(0, 12, -11), 38),
    ];

    /// <summary>The car, its controls, and the gate towards which its side lamps flash.</summary>
    public static SceneObject[] Build(Vector3 position, Vector3 guideTo)
    {
        var model = CarModels.Build(Saloon);
        var target = LoneGate().At(guideTo);
        // This also adds colliders and lights to the model, so it must run just once for each car.
        var controller = Controller(model);
        Hull.AddTo(model);
        model.Root.At(position).Tagged(Tags.Player).With(new RigidBody { Mass = 1400 }, controller, Guide(model, target.Transform));
        AddSounds(model.Root, controller.Wheel_Colliders[^1]);
        foreach (var (name, place, pitch) in views)
            model.Root.Add(new SceneObject(name, new Camera { FieldOfView = 55 }).At(place).Turned(pitch, 0, 0));

        return [model.Root, target, Controls()];
    }

    /// <summary>
    /// The collider is a trigger, so the car passes through it. Its centre is raised by half its
    /// height, which makes it stand on the ground from 0 to 5, and the curtain spans the same 14
    /// from -7 to 7.
    /// </summary>
    private static SceneObject LoneGate()
    {
        var (size, gate) = (new Vector3(14, 5, 2), new Checkpoint { _resizeExtent = 0.25f });
        var side = Vector3.UnitX * size.X / 2;
        gate.CheckpointPassed += () => InterfaceSounds.Play(Sfx.Checkpoint);
        return new SceneObject("Gate", gate,
            new BoxCollider(size, Vector3.UnitY * size.Y / 2) { IsTrigger = true },
            new MeshRenderer(new MeshBuilder().Curtain(-side, side, size.Y, Palette.Accent.WithAlpha(0.6f)).ToModel()) { CastsShadows = false });
    }

    /// <summary>
    /// Both wheel arrays come from model.Wheels in the same order, so an index means the same wheel
    /// in each. The list of gear powers has as many entries as numberOfGears says; change them
    /// together.
    /// </summary>
    private static VehicleController2017 Controller(CarModel model) => new()
    {
        canControll = true,
        Wheel_Colliders = [.. model.Wheels.Select(wheel => AddWheel(model.Root, wheel))],
        Wheel_Transforms = [.. model.Wheels.Select(wheel => wheel.Object.Transform)],
        COM = new Vector3(0, 0.3f, 0.1f),
        enginePower = 1100,
        linearDamping = 0.03f,
        gearsPower = [1, 0.8f, 0.62f, 0.48f, 0.36f],
        numberOfGears = 5,
        nextGearSpeed = 160,
        maxSpeed = 110,
        maxSteer = 28,
        minSteer = 3,
        brakeLights = AddLights(model, LampKind.Brake, Color.Red),
        reverseLights = AddLights(model, LampKind.Reverse, Color.White),
        lightMaterial = SharedLens(Lamp(model, LampKind.Brake).Renderer),
    };

    // The controller lights one material, where each lamp has its own.
    private static Material SharedLens(MeshRenderer lamps)
    {
        // Slots 0 and 1 now hold the same material, so a change to the one returned shows in both.
        lamps.SetMaterial(1, lamps.Materials[0]);
        return lamps.Materials[0];
    }

    private static WheelCollider AddWheel(SceneObject car, WheelModel wheel)
    {
        var collider = new WheelCollider { Radius = wheel.Radius, SuspensionDistance = Travel, Spring = new SuspensionSpring(45000, 4500, 0.5f) };
        car.Add(new SceneObject(wheel.Object.Name, collider).At(wheel.Center + Vector3.UnitY * Travel / 2));
        return collider;
    }

    /// <summary>
    /// The last lens position of each indicator is used, the left side first and the right side
    /// second.
    /// </summary>
    private static FlashLight Guide(CarModel model, Transform target)
    {
        Light Rear(LampKind side) => AddLight(model, Lamp(model, side).Positions[^1], Palette.Accent);

        return new FlashLight { flashLights = [Rear(LampKind.LeftIndicator), Rear(LampKind.RightIndicator)], tTarget = target, isActive = true };
    }

    /// <summary>
    /// First throws if the model lacks a lamp of that kind, so this car needs brake, reverse and
    /// both indicator lamps.
    /// </summary>
    private static LampModel Lamp(CarModel model, LampKind kind) => model.Lamps.First(lamp => lamp.Kind == kind);

    private static Light[] AddLights(CarModel model, LampKind kind, Color color) =>
        [.. Lamp(model, kind).Positions.Select(position => AddLight(model, position, color))];

    // A little behind the tail, so that it lights the lens too.
    private static Light AddLight(CarModel model, Vector3 lens, Color color)
    {
        // Zero intensity keeps the lamp dark until the controller or flasher that receives it
        // turns it up.
        var light = new Light { Color = color, Intensity = 0, Range = 2 };
        model.Body.Add(new SceneObject("Light", light).At(lens - Vector3.UnitZ * 0.25f));
        return light;
    }

    private static void AddSounds(SceneObject car, WheelCollider rearWheel)
    {
        static AudioSource Source(AudioClip? clip = null) => new() { Clip = clip, Group = Sfx.World, PlayOnEnable = false };

        // Only these two sources carry a clip; the engine and gear clips go to VehicleAudio2017
        // below, next to two empty sources.
        var (skid, crash) = (Source(Sfx.SkidAsphalt), Source(Sfx.Crashes[0]));
        (skid.Loop, skid.Volume) = (true, 0.4f);
        car.With(new AudioListener(), Source(), Source(), crash, new VehicleAudio2017
        {
            EngineSound = Sfx.Engines[Saloon].Medium,
            gearShiftClip = Sfx.GearShifts[0],
            PitchMin = EngineVoice.MinPitch,
            PitchMax = EngineVoice.MaxPitch,
            crashSound = crash,
            crashVelocity = 5,
        });
        // Source and marks sit on the wheel's own object, so the skid is heard from that wheel and
        // not from the middle of the car.
        rearWheel.Owner.With(skid, new SkidMarks { CorrespondingCollider = rearWheel, skidSound = skid, onSlip = 0.2f, offSlip = 0.1f });
    }

    private static SceneObject Controls()
    {
        var input = new InputSystem();
        var buttons = Row(
            Held("Left", () => input.Steer(false), input.SteerRelease),
            Held("Right", () => input.Steer(true), input.SteerRelease),
            Held("Back", input.ThrottleBackwards, input.ThrottleRelease),
            Held("Forward", input.ThrottleForward, input.ThrottleRelease)).Docked(Anchor.BottomRight).Hidden();

        // Both inputs are zeroed on a switch, so that a key or button held at that moment doesn't
        // leave the car driving or steering. The buttons start hidden, in step with the toggle,
        // which starts off.
        void UseButtons(bool isOn)
        {
            buttons.SetActive(isOn);
            input.controllType = isOn ? InputType.Mobile : InputType.Keyboard;
            (input.motorInput, input.steerInput) = (0, 0);
        }

        return Layer("Older controls", SortOrders.Hud, input, new CameraManager { camerasName = [.. views.Select(view => view.Name)] }, buttons,
            Panel(
                Line("W drives, A and D steer, Space brakes, C changes the view", 19),
                Setting("Reverse gear", Toggle("Reverse gear", false, isOn => input.reversing = isOn)),
                Setting("On-screen buttons", Toggle("Buttons", false, UseButtons))).Spaced(0).Docked(Anchor.BottomLeft));
    }

    /// <summary>
    /// A pointer area reports press and release separately, where a click would give a single event
    /// and no moment at which to let go.
    /// </summary>
    private static SceneObject Held(string label, Action press, Action release) =>
        Button(label).With(new PointerArea { Pressed = _ => press(), Released = _ => release() });
}
