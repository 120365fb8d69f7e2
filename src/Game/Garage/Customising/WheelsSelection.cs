using System.Globalization;

namespace ZDRGame.Game.Garage.Customising;

/// <summary>The rims panel.</summary>
public sealed class WheelsSelection : TuningPanel
{
    public const string WheelKey = CarLoad.WheelKey;

    public int _maxWheelIndex = 14;

    /// <summary>Its placeholders receive the rim's number, from 1, and how many there are.</summary>
    public string _wheelsTextTemplate = "{0}/{1}";

    public required Text _wheelsText;

    private int _wheelIndex;

    /// <summary>The rim's index and the car's.</summary>
    public event Action<int, int>? OnWheelsChanged;

    public override bool HasChanges => _wheelIndex != SavedRim;

    private int SavedRim => Saved.Rim(_maxWheelIndex + 1);

    public void AddIndex() => Preview(_wheelIndex + 1);

    public void ReduceIndex() => Preview(_wheelIndex - 1);

    /// <summary>An index past either end wraps to the other.</summary>
    public void Preview(int wheelIndex)
    {
        _wheelIndex = wheelIndex > _maxWheelIndex ? 0 : wheelIndex < 0 ? _maxWheelIndex : wheelIndex;
        OnWheelsChanged?.Invoke(_wheelIndex, CarIndex);
        UpdateText();
    }

    public void UpdateText() =>
        _wheelsText.Value = string.Format(CultureInfo.InvariantCulture, _wheelsTextTemplate, _wheelIndex + 1, _maxWheelIndex + 1);

    public void LoadWheel() => Preview(SavedRim);

    public void SaveWheel() => Buy();

    public override void Buy() => Saved.Store(WheelKey, _wheelIndex);

    public override void Reload() => LoadWheel();

    protected override void Announce(bool isOpen) => TuningWindowsEvents.SendOnRimsWindowActivated(isOpen);
}
