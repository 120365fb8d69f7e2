using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Lights;

/// <summary>Makes the <see cref="Light"/> on its object one of a car's lamps, which follows the car's switches and pedals.</summary>
public sealed partial class ZDRLight : ZDR_Core
{
    public const float StrengthLostPerImpulse = 10;

    private const string IndicatorSoundName = "Indicator Sound AudioSource";

    /// <summary>The full intensity. Left at 0, it is the light's own.</summary>
    public float defaultIntensity;

    public float flareBrightness = 1.5f;
    public LightType lightType = LightType.HeadLight;

    /// <summary>The higher, the faster the lamp comes on.</summary>
    public float inertia = 1;

    /// <summary>Chosen from the settings unless <see cref="overrideRenderMode"/>.</summary>
    public LightRenderMode renderMode = LightRenderMode.Automatic;

    public bool overrideRenderMode;
    public Flare? flare;

    /// <summary>Updates of the lens flare a second.</summary>
    public int refreshRate = 30;

    /// <summary>The lenses that glow with the lamp while <see cref="useEmissionTexture"/>.</summary>
    public ZDR_Emission[] emission = [];

    public bool useEmissionTexture;

    /// <summary>What damage has left of it. At <see cref="breakPoint"/> or below, the lamp breaks.</summary>
    public float strength = 100;

    /// <summary>Descriptive only: every lamp can break.</summary>
    public bool isBreakable = true;

    public int breakPoint = 35;
    public Light _light = null!;
    public bool broken;

    /// <summary>A trailer's lamps have none until it is coupled.</summary>
    public ZDR_CarController? carController;

    /// <summary>The strength that a repair restores.</summary>
    public float orgStrength = 100;

    private bool highBeamLightFound;
    private bool parkLightFound;
    private AudioSource? indicatorSound;

    public enum LightType { HeadLight, BrakeLight, ReverseLight, Indicator, ParkLight, HighBeamHeadLight, External }

    public AudioClip? indicatorClip => Settings.Instance.indicatorClip;

    /// <summary>Joins the lamp to <see cref="carController"/>. It may be called again for another car.</summary>
    public void Initialize()
    {
        if (carController is not { } car)
            return;

        _light = Require<Light>();
        _light.Enabled = true;
        SetUpEffects();
        if (!overrideRenderMode && lightType != LightType.HighBeamHeadLight)
            renderMode = UsesVertexLight(Settings.Instance) ? LightRenderMode.PerVertex : LightRenderMode.PerPixel;

        _light.RenderMode = renderMode;
        if (lightType == LightType.Indicator)
            indicatorSound = SharedIndicatorSound(car);

        foreach (var other in car.GetAllInChildren<ZDRLight>())
        {
            parkLightFound |= other.lightType == LightType.ParkLight;
            highBeamLightFound |= other.lightType == LightType.HighBeamHeadLight;
        }

        CheckRotation();
    }

    /// <summary>Turns a lamp in the car's front half to face forwards, and one in its rear half backwards.</summary>
    public void CheckRotation()
    {
        bool isInFront = PlaceOnCar().Z > 0;
        float turn = Math.Abs(Transform.LocalRotation.Y);
        if (isInFront && turn > 0.5f)
            Transform.LocalRotation = Quaternion.Identity;
        else if (!isInFront && turn < 0.5f)
            Transform.LocalEulerAngles = new Vector3(0, 180, 0);
    }

    public void OnCollision(float impulse)
    {
        if (broken)
            return;

        strength = Math.Max(strength - StrengthLostPerImpulse * impulse, 0);
        broken = strength <= breakPoint;
    }

    public void OnRepair() => (broken, strength) = (false, orgStrength);

    /// <summary>Readies a newly placed lamp: it faces the right way, and its lenses glow at their plain strength.</summary>
    public void Reset()
    {
        CheckRotation();
        foreach (var lens in emission)
            lens.multiplier = 1;
    }

    protected override void OnCreate()
    {
        carController = GetInParents<ZDR_CarController>();
        orgStrength = strength;
        Initialize();
    }

    protected override void OnEnable()
    {
        _light ??= Require<Light>();
        if (defaultIntensity == 0)
            defaultIntensity = _light.Intensity;

        _light.Intensity = 0;
    }

    protected override void OnUpdate()
    {
        if (!carController.IsAlive())
            return;

        ShowEffects();
        if (broken)
            _light.Intensity = 0;
        else
            Follow(carController);
    }

    // The lamps of a distant car are switched off to save work, but its lenses are still seen: they must not be left dark, or braking.
    protected override void OnDisable()
    {
        if (!useEmissionTexture || carController is not { IsActiveAndEnabled: true } car)
            return;

        _light.Intensity = SteadyIntensity(car);
        foreach (var lens in emission)
        {
            lens.Init();
            lens.Emission(_light);
        }
    }

    private Vector3 PlaceOnCar() => carController?.Transform.InverseTransformPoint(Transform.Position) ?? Transform.LocalPosition;

    private bool UsesVertexLight(Settings settings) => lightType switch
    {
        LightType.HeadLight => settings.useHeadLightsAsVertexLights,
        LightType.BrakeLight => settings.useBrakeLightsAsVertexLights,
        LightType.ReverseLight => settings.useReverseLightsAsVertexLights,
        LightType.Indicator => settings.useIndicatorLightsAsVertexLights,
        _ => settings.useOtherLightsAsVertexLights,
    };

    private AudioSource SharedIndicatorSound(ZDR_CarController car) =>
        car.Transform.Find($"{AudioHolderName}/{IndicatorSoundName}")?.Owner.Get<AudioSource>()
        ?? NewAudioSource(Settings.Instance.audioMixer, car.Owner, IndicatorSoundName, 1, 3, 1, indicatorClip,
            loop: false, playNow: false, destroyAfterFinished: false);
}
