using ZDRGame.Content.Cars.Models.Shaping;
using ZDRGame.Vehicles.AddOns;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Content.Cars;

// What is seen under a car: its shade, and on those that ride high the arms of the suspension.
internal sealed partial class CarAssembly
{
    /// <summary>Metres of height over which the shade under a flying car fades.</summary>
    private const float ShadeRange = 9;

    private const float ShadeOpacity = 0.22f;

    /// <summary>Metres of travel from which there is room to see under a car.</summary>
    private const float LongTravel = 0.3f;

    private const float ArmLength = 0.6f;

    /// <summary>A wishbone from its pivots out along x to the hub.</summary>
    private static readonly Lazy<Model> wishbone = new(() => new MeshBuilder(CarMaterials.Of(Surface.Trim)).Colored(Finish.Steel.Color)
        .Beam(new(0, 0, 0.2f), new(ArmLength, 0, 0), 0.05f, 0.05f)
        .Beam(new(0, 0, -0.2f), new(ArmLength, 0, 0), 0.05f, 0.05f).ToModel());

    // The patch that rides with the car does on the ground. In the air the same shade is thrown down, and shows where it will land.
    private void FitShade()
    {
        var patch = model.ContactShadow.Require<MeshRenderer>();
        var size = patch.Mesh.Bounds.Size;
        var faint = patch.Materials[0].Copy();
        faint.Color = faint.Color.WithAlpha(ShadeOpacity);
        var projector = new Projector(faint)
        {
            Orthographic = true,
            OrthographicSize = size.Z / 2,
            Aspect = size.X / size.Z,
            FarClip = ShadeRange,
            Enabled = false,
        };
        var thrown = new SceneObject("Thrown shade", projector, new ZDR_ShadowRotConst()).At(0, 0.5f, model.Bounds.Center.Z).Turned(90, 0, 0);
        Root.With(thrown, new GroundShadow(car, patch, projector));
    }

    private void FitSuspensionArms()
    {
        if (spec.Travel < LongTravel)
            return;

        foreach (var (wheel, shown) in Root.GetAllInChildren<ZDRWheelCollider>().Zip(model.Wheels))
        {
            var arm = new ZDR_SuspensionArm
            {
                wheelcollider = wheel,
                suspensionType = ZDR_SuspensionArm.SuspensionType.Rotation,
                axis = ZDR_SuspensionArm.Axis.Z,
                offsetAngle = 0,
                angleFactor = Maths.RadToDeg / ArmLength,
            };
            float side = Maths.Sign(shown.Center.X);
            Root.Add(new SceneObject("Suspension arm", new MeshRenderer(wishbone.Value) { DrawDistance = 14, CastsShadows = false }, arm)
                .At(shown.Center - new Vector3(side * (ArmLength + shown.Width / 2), 0.1f, 0)).Turned(0, side > 0 ? 0 : 180, 0));
        }
    }
}
