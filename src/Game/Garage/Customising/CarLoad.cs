using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Game.Garage.Customising;

/// <summary>
/// Gives a copy of a car the look that the player saved for it. The look is only to be seen: it changes neither the car's collider
/// nor its handling. The root's child 0 is the body and child 1 the group of wheels; a wheel's children are its tyre, its rims and,
/// last, its brake disc.
/// </summary>
/// <param name="index">The car's place in the catalogue.</param>
public sealed partial class CarLoad(int index) : Component
{
    public const string H = "H", S = "S", V = "V";
    public const string HGlass = "WindowH", SGlass = "WindowS", VGlass = "WindowV", GlassKey = "Glass";
    public const string NeonOn = "IsNOn";
    public const string CollapseKey = "Collapse", CamberKey = "Camber", WheelKey = "Wheel";

    /// <summary>How far a camber of 1 would lean the top of each wheel inwards.</summary>
    public const float DegreesPerCamber = 30;

    private const float SetUpDelay = 0.1f;
    private const int PartsBesideRims = 2;

    public VehicleRenderer[] _carFrameRenderers = [];

    /// <summary>The windows.</summary>
    public VehicleRenderer[] _mirrorRenderers = [];

    public Projector? _neon;

    private int _index = index;
    private Material? _neonCustomMaterial;
    private Transform? _body;
    private Vector3 _startBody;
    private Transform[] _wheelParents = [];
    private bool isNeonOnFromFactory;

    private SavedLook Saved => new(_index);

    public int GetIndex() => _index;

    public void SetIndex(int index) => _index = index;

    /// <summary>Applies every saved colour, the neon's switch and the tint.</summary>
    public void UpdateColor()
    {
        Apply(SavedLook.Paint, UpdateColor);
        Apply(SavedLook.Windows, UpdateGlassColor);
        Apply(SavedLook.Neon, UpdateNeon);
        UpdateNeonVisibility(Saved.IsNeonOn ?? isNeonOnFromFactory, _index);
        UpdateGlass(Saved.Tint, _index);
    }

    public void UpdateColor(float h, float s, float v, int index)
    {
        if (index != _index)
            return;

        foreach (var part in _carFrameRenderers)
        {
            part.RemoveTexture();
            part.SetColor(Color.FromHsv(h, s, v));
        }
    }

    public void UpdateGlassColor(float h, float s, float v, int index)
    {
        if (index != _index)
            return;

        foreach (var window in _mirrorRenderers)
            window.SetColor(Color.FromHsv(h, s, v).WithAlpha(_mirrorRenderers[0].Material.Color.A));
    }

    public void UpdateGlass(float amount, int index)
    {
        if (index != _index)
            return;

        foreach (var window in _mirrorRenderers)
            window.SetTint(amount);
    }

    public void UpdateNeon(float h, float s, float v, int index)
    {
        if (index != _index || _neon is null)
            return;

        _neon.Material = _neonCustomMaterial ??= _neon.Material.Copy();
        _neonCustomMaterial.Color = Color.FromHsv(h, s, v);
    }

    public void UpdateNeonVisibility(bool isVisible, int index)
    {
        if (index == _index)
            _neon?.Enabled = isVisible;
    }

    /// <param name="amount">Metres by which the body is raised.</param>
    /// <param name="camber">In units of <see cref="DegreesPerCamber"/>.</param>
    public void UpdateCollapse(float amount, float camber, int index)
    {
        if (index != _index || _body is null)
            return;

        _body.LocalPosition = _body.LocalPosition with { Y = _startBody.Y + amount };
        LeanWheels(camber * DegreesPerCamber);
    }

    public void UpdateWheel(int wheelIndex, int index)
    {
        if (index != _index)
            return;

        foreach (var wheel in _wheelParents)
        {
            for (int part = 0; part < wheel.ChildCount; part++)
                wheel.Child(part).Owner.SetActive(part == 0 || part == wheelIndex + 1 || part == wheel.ChildCount - 1);
        }
    }

    protected override void OnFirstRun()
    {
        isNeonOnFromFactory = _neon is { Enabled: true };
        RecordFactoryColors();
        UpdateColor();
        FindBodyAndWheels();
        ListenToPanels();

        // At once as well, for a car that the player leafs past in the garage is hidden before its routine has got anywhere.
        RestoreRims();
        RestoreSuspension();
        StartRoutine(SetUp());
    }

    // By now the vehicle kit has loaded its own tuning, which writes the cambers too.
    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.Seconds(SetUpDelay);
        RestoreRims();
        RestoreSuspension();
        UpdateGlass(Saved.Tint, _index);
    }

    private void RecordFactoryColors()
    {
        if (_carFrameRenderers is [var panel, ..])
            Saved.Store(SavedLook.Paint.Factory, panel.Material.Color.ToHsv());

        if (_mirrorRenderers is [var window, ..])
            Saved.Store(SavedLook.Windows.Factory, window.Material.Color.ToHsv());

        if (_neon is not null)
            Saved.Store(SavedLook.Neon.Factory, _neon.Material.Color.ToHsv());
    }

    // Before the wheels' own first runs, at which each model is moved under a pivot.
    private void FindBodyAndWheels()
    {
        if (Transform.Children is [var body, ..])
            (_body, _startBody) = (body, body.LocalPosition);

        if (Transform.Children is [_, var wheelGroup, ..])
            _wheelParents = [.. wheelGroup.Children];
    }

    private void Apply(ColorKeys keys, Action<float, float, float, int> update)
    {
        var (h, s, v) = Saved.Chosen(keys);
        update(h, s, v, _index);
    }

    private void RestoreRims()
    {
        if (_wheelParents is [var wheel, ..])
            UpdateWheel(Saved.Rim(wheel.ChildCount - PartsBesideRims), _index);
    }

    private void RestoreSuspension() => UpdateCollapse(Saved.Height, Saved.Camber, _index);

    // A wheel that turns is leaned by whatever turns it: a lean put on the spinning model would go round with it, and wobble.
    private void LeanWheels(float degrees)
    {
        var turning = Array.FindAll(GetAllInChildren<ZDRWheelCollider>(includeInactive: true), wheel => wheel.Enabled);
        foreach (var wheel in turning)
            wheel.camber = degrees;

        if (turning.Length > 0)
            return;

        foreach (var wheel in _wheelParents)
            wheel.LocalRotation = Rotations.Euler(0, 0, Math.Sign(wheel.LocalPosition.X) * degrees);
    }
}
