using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Sounds;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Content.Cars;

/// <summary>
/// Turns one copy of a car's model into a car, by fitting it with one system after another. The model's body and its wheel group
/// must stay the root's first two children, for that is where the car's saved look is applied.
/// </summary>
internal sealed partial class CarAssembly
{
    private readonly int index;
    private readonly CarSpec spec;
    private readonly CarModel model;
    private readonly ZDR_CarController car = new();

    private CarAssembly(int index) => (this.index, spec, model) = (index, CarCatalogue.Specs[index], CarModels.Build(index));

    private SceneObject Root => model.Root;

    /// <summary>A fresh car, outside the scene.</summary>
    public static SceneObject Build(int index) => new CarAssembly(index).Assemble(hasLoosePanels: true);

    /// <summary>A fresh car in any colour, whose panels stay on: each that can come off costs a body and a joint.</summary>
    public static SceneObject BuildForTraffic(int index, Color? paint)
    {
        var assembly = new CarAssembly(index);
        foreach (var slot in assembly.model.Paint)
            slot.Renderer.Materials[slot.Index].Color = paint ?? assembly.model.FactoryColor;

        return assembly.Assemble(hasLoosePanels: false);
    }

    /// <summary>A fresh car that wears the look that the player saved for it.</summary>
    public static SceneObject BuildCustomised(int index)
    {
        var assembly = new CarAssembly(index);
        var root = assembly.Assemble(hasLoosePanels: true);
        CarLooks.AddTo(assembly.model, index);
        return root;
    }

    private SceneObject Assemble(bool hasLoosePanels)
    {
        FitBody();
        FitWheels();
        FitSuspensionArms();
        FitShade();
        FitEngine();
        FitGearbox();
        FitAids();
        FitSounds();
        FitLights();
        FitSteeringWheel();
        FitCameras();
        FitHitch();
        FitDamage();
        if (hasLoosePanels)
            FitLoosePanels();

        return Root;
    }

    private void FitSounds()
    {
        var voice = Sfx.Engines[index];
        car.audioType = ZDR_CarController.AudioType.ThreeSource;
        (car.engineStartClip, car.engineClipIdle) = (voice.Start, voice.Idle);
        (car.engineClipLow, car.engineClipMed, car.engineClipHigh) = (voice.Low, voice.Medium, voice.High);
        (car.minEngineSoundPitch, car.maxEngineSoundPitch) = (EngineVoice.MinPitch, EngineVoice.MaxPitch);

        // The faint sounds sit at the tail, which is the end nearest to the chase camera.
        var tail = new Vector3(0, 0.5f, model.Bounds.Min.Z);
        car.engineSoundPosition = new Vector3(0, 0.6f, 0);
        car.exhaustSoundPosition = car.gearSoundPosition = car.turboSoundPosition = car.windSoundPosition = tail;
    }

    private void FitHitch()
    {
        if (model.Hitch is { } hitch)
            Root.Add(Trailers.AttachPoint(hitch));
    }

    private void FitSteeringWheel()
    {
        car.SteeringWheel = model.Cockpit?.SteeringWheel;
        car.steeringWheelRotateAround = ZDR_CarController.SteeringWheelRotateAround.ZAxis;
        car.steeringWheelAngleMultiplier = 7;
    }
}
