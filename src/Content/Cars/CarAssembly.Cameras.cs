using ZDRGame.Content.Cars.Models;
using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Hud;

namespace ZDRGame.Content.Cars;

// The places where the camera can ride, and what the driver sees from the seat.
internal sealed partial class CarAssembly
{
    private const int MirrorPixelsHigh = 64;

    // Only one driver looks into a mirror at a time, so all cars share the picture.
    private static readonly Texture mirrorPicture = Texture.Target((int)(MirrorPixelsHigh * CockpitModel.MirrorAspect), MirrorPixelsHigh);
    private static readonly Material mirrorGlass = new() { Name = "Mirror", Texture = mirrorPicture, Unlit = true };

    private void FitCameras()
    {
        var front = model.Wheels[0];
        var besideTheDoor = new Vector3(model.Bounds.Min.X - 0.55f, front.Center.Y + 0.3f, front.Center.Z - 1.9f);
        Root.Add(new SceneObject("Wheel camera", new WheelCamera()).At(besideTheDoor).Turned(2, 6, 0));
        if (model.Cockpit is not { } cockpit)
            return;

        var doorMirror = new SceneObject("Door mirror", new MeshRenderer(cockpit.DoorMirror, mirrorGlass) { CastsShadows = false });
        var interior = new SceneObject("Interior", Dials(cockpit), Mirror(cockpit), doorMirror).Hidden();
        model.Body.With(interior, new SceneObject("Hood camera", new HoodCamera(), new CockpitView(interior)).At(cockpit.Eye));
    }

    private static SceneObject Dials(CockpitModel cockpit)
    {
        var glow = new Light { Kind = LightKind.Point, Color = Color.Hex(0xFFD9A8), Range = 1.3f };
        var dials = new ZDR_DashboardObjects
        {
            rPMDial = { dial = cockpit.RevNeedle, multiplier = CockpitModel.DegreesPerRpm },
            speedDial = { dial = cockpit.SpeedNeedle, multiplier = CockpitModel.DegreesPerKmh },
            interiorLights = [new(glow, intensity: 0.5f)],
        };
        return new SceneObject("Dials", dials, glow).At(cockpit.Eye + new Vector3(0.2f, 0, 0.2f));
    }

    // The camera sits behind the tail, where the cabin isn't in its way.
    private SceneObject Mirror(CockpitModel cockpit)
    {
        cockpit.Mirror.SetMaterial(0, mirrorGlass);
        var camera = new Camera { Target = mirrorPicture, FieldOfView = 17, FarClip = 250 };
        return new SceneObject("Mirror camera", camera, new ZDR_Mirror()).At(0, cockpit.Eye.Y, model.Bounds.Min.Z).Turned(2, 180, 0);
    }
}
