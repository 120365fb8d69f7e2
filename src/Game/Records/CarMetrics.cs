using ZDRGame.Game.City;
using ZDRGame.Vehicles.Legacy;

namespace ZDRGame.Game.Records;

/// <summary>
/// Adds the metres that the player's car drives, flies and drifts to the lifetime totals. On any other copy of a car it does nothing.
/// </summary>
public sealed class CarMetrics : Component
{
    public const string TraveledDistance = Stats.TraveledDistance;
    public const string JumpedDistance = Stats.JumpedDistance;
    public const string DriftedDistance = Stats.DriftedDistance;

    /// <summary>The km/h up to which the car counts as standing.</summary>
    private const float Standing = 0.1f;

    /// <summary>No car covers more metres in a frame; one that has was teleported or sent back to its start.</summary>
    private const float LongestStride = 15;

    /// <summary>Metering runs only in a scene whose name contains this.</summary>
    public string _gameScene = "City";

    // Doubles, because a frame's few centimetres would be rounded away against a float of some thousand kilometres.
    private double _traveledDistance, _jumpedDistance, _driftedDistance;
    private bool _isInGame;
    private bool _jumping, _driving, _drifting;
    private VehicleController2017 _vehicle = null!;
    private Transform _carTransform = null!;
    private CarBestDrift _drift = null!;
    private CarBestJump _jump = null!;
    private Vector3 lastPosition;

    static CarMetrics() => StaticState.OnReset(() => Instance = null);

    /// <summary>The one that counts, or that counted last.</summary>
    public static CarMetrics? Instance { get; private set; }

    public float DroveDistance => (float)_traveledDistance;

    public float JumpDistance => (float)_jumpedDistance;

    public float DriftDistance => (float)_driftedDistance;

    public bool IsInGame() => _isInGame;

    public void LoadMetrics() =>
        (_traveledDistance, _jumpedDistance, _driftedDistance) = (Stats.GetTraveledDistance(), Stats.GetJumpedDistance(), Stats.GetDriftedDistance());

    public void SaveMetrics()
    {
        if (Instance == this)
            Stats.SaveStats(DroveDistance, JumpDistance, DriftDistance);
    }

    protected override void OnCreate() => _isInGame = Scene.Name.Contains(_gameScene, StringComparison.Ordinal);

    protected override void OnEnable() => LoadMetrics();

    // Not at creation: a car is registered as the player's only after it has been spawned.
    protected override void OnFirstRun()
    {
        if (!_isInGame || !Owner.IsPlayerCar() || Instance.IsAlive())
        {
            DestroyComponent();
            return;
        }

        Instance = this;
        (_vehicle, _drift, _jump) = (Require<VehicleController2017>(), Require<CarBestDrift>(), Require<CarBestJump>());
        _carTransform = _vehicle.Transform;
        LoadMetrics();
    }

    protected override void OnAfterFrame()
    {
        if (Instance != this)
            return;

        float stride = Vector3.Distance(lastPosition, _carTransform.Position) is < LongestStride and var moved ? moved : 0;
        lastPosition = _carTransform.Position;

        bool isMoving = _vehicle.EngineSpeed > Standing;
        float driven = Measure(ref _driving, isMoving, stride);
        _traveledDistance += driven;
        _jumpedDistance += Measure(ref _jumping, _jump.IsInAir(), stride);
        _driftedDistance += Measure(ref _drifting, isMoving && _drift.IsDrifting(), stride);
        if (isMoving)
            Stats.TravelDistance += driven;
    }

    protected override void OnDisable() => SaveMetrics();

    protected override void OnApplicationQuit() => SaveMetrics();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveMetrics();
    }

    /// <summary>A run counts from the frame in which it opens, so the way between two runs is left out.</summary>
    private static float Measure(ref bool isOpen, bool goesOn, float stride)
    {
        float counted = isOpen && goesOn ? stride : 0;
        isOpen = goesOn;
        return counted;
    }
}
