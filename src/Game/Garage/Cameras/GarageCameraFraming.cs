/*
 * Turns the size of a car into a Framing and eases up to two cameras towards it. A request through
 * MenuUIEvents measures the car's renderers, stores a target and sets _hasTarget. OnUpdate then
 * moves _current towards _target and clears the flag once they meet, after which the cameras are
 * left alone. The free-look camera takes the radius, the framing camera the distance and offset,
 * and either may be absent.
 */
using ZDRGame.Engine.Rigs;

namespace ZDRGame.Game.Garage.Cameras;

/// <summary>Eases the garage's cameras further out and higher up for a larger car. Lengths are in metres.</summary>
public sealed class GarageCameraFraming : Component
{
    /// <summary>
    /// A side measured as smaller than this counts as 1 cm.
    /// </summary>
    private const float SmallestSide = 0.01f;

    public FreeLookCamera? _freeLook;
    public FramingCamera? _vCam;

    /// <summary>The size of car at which the base values hold.</summary>
    public float _refLengthZ = 4.5f, _refHeightY = 1.5f;

    public float _baseOrbitRadius = 7;
    public float _baseCameraDistance = 5;
    public Vector3 _baseTrackedOffset;
    public float _distancePerMeterLength = 0.9f;
    public float _radiusPerMeterLength = 1.1f;
    public float _offsetYPerMeterHeight = 0.35f;

    /// <summary>The least in x, the most in y.</summary>
    public Vector2 _radiusRange = new(5, 14), _distanceRange = new(3.5f, 12), _offsetYRange = new(-1, 3);

    public float _globalRadiusMultiplier = 1;
    public float _globalDistanceMultiplier = 1;
    public Vector3 _globalOffset;

    /// <summary>Per second.</summary>
    public float _lerpSpeed = 6;

    public float _convergenceEpsilon = 0.005f;
    public bool _debugLogs;

    private Framing _current;
    private Framing _target;
    private bool _hasTarget;
    private SceneObject? _lastCar;

    /// <summary>The centre in the world, and the size along the root's own axes, of what is shown below it; a 1 m cube if nothing is.</summary>
    public static Bounds ComputeRendererBounds(SceneObject root)
    {
        var boxes = root.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Bounds).ToArray();
        // Aggregate without a seed throws on an empty sequence, so this case has to leave first.
        if (boxes.Length == 0)
            return Bounds.Around(root.Transform.Position, Vector3.One);

        var world = boxes.Aggregate((all, box) => all.Including(box));
        // The size is turned into the root's axes like a direction, and Abs drops the signs that
        // the turn brings in. For a root turned a quarter about Y at scale 1, a world size of 4.5
        // × 1.5 × 2 becomes 2 × 1.5 × 4.5, which puts the length back in Z.
        return Bounds.Around(world.Center, Vector3.Abs(root.Transform.InverseTransformDirection(world.Size) / root.Transform.WorldScale));
    }

    public void OnCarFramingRequested(SceneObject? car)
    {
        // A null request keeps the present target. A new car in the middle of an ease redirects it
        // from wherever the cameras have got to.
        if (car is null)
            return;

        (_lastCar, _target, _hasTarget) = (car, ComputeTarget(car), true);
        if (_debugLogs)
        {
            Log.Info(FormattableString.Invariant($"[GarageCameraFraming] Car '{_lastCar.Name}': bounds size={ComputeRendererBounds(car).Size} ")
                + FormattableString.Invariant($"→ radius={_target.radius:F2} dist={_target.distance:F2} offset={_target.offset}"));
        }
    }

    /// <summary>
    /// With the default fields, a car 5.5 m long and 2.5 m high is 1 m over both references, which
    /// gives radius 8.1, distance 5.9 and a Y offset of 0.35. At 12 m long the radius would be
    /// 15.25 and is held at 14.
    /// </summary>
    public Framing ComputeTarget(SceneObject car)
    {
        var size = ComputeRendererBounds(car).Size;
        float longer = Math.Max(size.Z, SmallestSide) - _refLengthZ;
        float taller = Math.Max(size.Y, SmallestSide) - _refHeightY;
        // The multipliers apply before the limits, but _globalOffset is added after them, so the
        // final Y may lie outside _offsetYRange.
        return new Framing(
            Within(_radiusRange, (_baseOrbitRadius + _radiusPerMeterLength * longer) * _globalRadiusMultiplier),
            Within(_distanceRange, (_baseCameraDistance + _distancePerMeterLength * longer) * _globalDistanceMultiplier),
            _baseTrackedOffset with { Y = Within(_offsetYRange, _baseTrackedOffset.Y + _offsetYPerMeterHeight * taller) } + _globalOffset);
    }

    public void ApplyImmediate(Framing f)
    {
        // Without a free-look camera the length is null, the comparison is false and the loop does
        // not run.
        for (int i = 0; i < _freeLook?.Orbits.Length; i++)
            _freeLook.Orbits[i].Radius = f.radius;

        if (_vCam?.Body is { } body)
            (body.CameraDistance, body.TrackedOffset) = (f.distance, f.offset);
    }

    protected override void OnCreate()
    {
        if (_freeLook is null && _vCam is null)
            Log.Warning("[GarageCameraFraming] Both FreeLook and VCam references are empty. Assign them where the garage is built.");
        else if (_vCam is { Body: null })
            Log.Warning($"[GarageCameraFraming] VCam '{_vCam.Owner.Name}' has no framing body: distance and offset are ignored. Give it one.");

        // The base values are used without the range limits, and _hasTarget stays false, so the
        // cameras hold this framing until a car is requested.
        _current = _target = new Framing(
            _baseOrbitRadius * _globalRadiusMultiplier, _baseCameraDistance * _globalDistanceMultiplier, _baseTrackedOffset + _globalOffset);
        ApplyImmediate(_current);
    }

    protected override void OnEnable() => MenuUIEvents.OnCarFramingRequested += OnCarFramingRequested;

    protected override void OnDisable() => MenuUIEvents.OnCarFramingRequested -= OnCarFramingRequested;

    protected override void OnUpdate()
    {
        if (!_hasTarget)
            return;

        // The share of the gap closed in a frame follows the elapsed time, so the ease looks alike
        // at different frame rates. At speed 6 and 1/60 s it is 1 − e^−0.1, about 0.095.
        float t = Maths.Clamp01(1 - MathF.Exp(-_lerpSpeed * Time.Delta));
        _current = new Framing(
            float.Lerp(_current.radius, _target.radius, t),
            float.Lerp(_current.distance, _target.distance, t),
            Vector3.Lerp(_current.offset, _target.offset, t));

        // An exponential ease only approaches its target. Once all three parts are within the
        // tolerance, the target is taken exactly and the updates stop.
        if (Math.Abs(_current.radius - _target.radius) < _convergenceEpsilon
            && Math.Abs(_current.distance - _target.distance) < _convergenceEpsilon
            && Vector3.Distance(_current.offset, _target.offset) < _convergenceEpsilon)
        {
            (_current, _hasTarget) = (_target, false);
        }

        ApplyImmediate(_current);
    }

    private static float Within(Vector2 range, float value) => Maths.Clamp(value, range.X, range.Y);

    /// <param name="radius">Of the free-look camera's rings.</param>
    /// <param name="distance">Of the framing camera.</param>
    /// <param name="offset">Of the point that it looks at.</param>
    public readonly record struct Framing(float radius, float distance, Vector3 offset);
}
