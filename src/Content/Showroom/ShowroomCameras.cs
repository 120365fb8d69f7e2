/*
 * Builds the garage's camera rig: an orbiting camera, a framed camera and a director that shows
 * one of them. The rig is driven through an animator with a state for each CamerasEnum value, and
 * entering a state cuts to the shot that lists its name, or to the orbiting camera if none does.
 * Both cameras take their tracked offset from one FramingBody, and GarageCameraFraming holds both.
 */
using ZDRGame.Engine.Rigs;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Garage.Cameras;

namespace ZDRGame.Content.Showroom;

/// <summary>The garage's camera: free to orbit on the main screen, and on a fixed shot for each thing that can be changed.</summary>
public static class ShowroomCameras
{
    /// <summary>
    /// Given both to the free camera's axes and to the orbit's own position, so that the two start
    /// out in agreement.
    /// </summary>
    private const float FreeHeading = 38;
    private const float FreeHeight = 0.3f;

    // The car stands at the origin, facing +z. A shot that is not listed is the free one.
    private static readonly Shot[] shots =
    [
        new(Heading: 140, Elevation: 10, FieldOfView: 32, CamerasEnum.Customize, CamerasEnum.Race, CamerasEnum.Upgrade, CamerasEnum.Ad),
        new(Heading: 76, Elevation: 2, FieldOfView: 29, CamerasEnum.Wheels, CamerasEnum.Rings, CamerasEnum.RimsPaint),
        new(Heading: -20, Elevation: -1, FieldOfView: 25, CamerasEnum.Suspension),
        new(Heading: 42, Elevation: 6, FieldOfView: 27, CamerasEnum.Paint, CamerasEnum.Body, CamerasEnum.BodyPaint),
        new(Heading: 132, Elevation: 10, FieldOfView: 30, CamerasEnum.Neon),
        new(Heading: -42, Elevation: 11, FieldOfView: 28, CamerasEnum.Glass, CamerasEnum.Window, CamerasEnum.WindowTint),
        new(Heading: 15, Elevation: 27, FieldOfView: 30, CamerasEnum.RoofPaint, CamerasEnum.HoodPaint),
        new(Heading: 90, Elevation: 6, FieldOfView: 32, CamerasEnum.VinylsPlain, CamerasEnum.VinylsColorful, CamerasEnum.VinylsCamouflage),
    ];

    /// <summary>Puts the car in the middle of the room that the panel on the right leaves.</summary>
    private static readonly Vector2 besideThePanel = new(-0.2f, 0.03f);

    public static SceneObject Build()
    {
        var body = new FramingBody();
        var framed = new FramingCamera { Body = body, LensShift = besideThePanel };
        // The offset is read through a lambda, so the free camera follows later changes to the
        // body that the framed one uses.
        var free = new FreeLookCamera(() => body.TrackedOffset, top: new(4, 0), middle: new(1.5f, 0), bottom: new(0, 0))
        {
            FieldOfView = 26.5f,
            LensShift = besideThePanel,
            XAxis = { Value = FreeHeading },
            YAxis = { Value = FreeHeight },
        };
        var director = new CameraDirector(free);
        var orbit = new OrbitCamera { _xPosition = FreeHeading, _yPosition = FreeHeight };
        // Both ranges end at the radius that is clear of furniture, 12.5 m, and the base of 7.9 m
        // lies inside each of them.
        var framing = new GarageCameraFraming
        {
            _freeLook = free,
            _vCam = framed,
            _baseOrbitRadius = 7.9f,
            _radiusRange = new Vector2(7.6f, ShowroomSet.OrbitRadius),
            _distanceRange = new Vector2(7, ShowroomSet.OrbitRadius),
            _baseCameraDistance = 7.9f,
            _radiusPerMeterLength = 1.7f,
            _distancePerMeterLength = 1.7f,
            _baseTrackedOffset = new Vector3(0, 0.6f, 0),
            _offsetYPerMeterHeight = 0.45f,
        };

        // The first shot that lists the name wins, so a name belongs in one shot only. Wheels, for
        // instance, sets heading 76, elevation 2 and field of view 29. All listed shots reuse the
        // one framed camera, so going from one to another only changes its angles and lens, while
        // an unlisted name also puts the orbit back to its default position.
        void Cut(CamerasEnum name)
        {
            var shot = Array.Find(shots, candidate => candidate.Names.Contains(name));
            director.Live = shot is null ? free : framed;
            if (shot is null)
                orbit.SetDefaultCameraPosition();
            else
                (framed.Heading, framed.Elevation, framed.FieldOfView) = (shot.Heading, shot.Elevation, shot.FieldOfView);
        }

        // Clips are named after the enum's members, so renaming a member renames its state. A new
        // member needs no entry here: it gets a state that shows the free camera.
        var states = new Animator([.. Enum.GetValues<CamerasEnum>().Select(name => new AnimationClip(name.ToString(), 0, _ => Cut(name)))]);
        return new SceneObject("Garage cameras", states, new CameraCinematicMovement(), framing,
            new SceneObject("Free look", free, orbit),
            new SceneObject("Framed", framed),
            new SceneObject("Camera", new Camera { FarClip = 200, SmoothsEdges = true }, new AudioListener(), director));
    }

    private sealed record Shot(float Heading, float Elevation, float FieldOfView, params CamerasEnum[] Names);
}
