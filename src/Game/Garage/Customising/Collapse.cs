using ZDRGame.Game.Economy;

namespace ZDRGame.Game.Garage.Customising;

/// <summary>The suspension panel: the body's height and the wheels' camber. It is the one change that is paid for.</summary>
public sealed class Collapse : TuningPanel
{
    public const string CollapseKey = CarLoad.CollapseKey, CamberKey = CarLoad.CamberKey;

    /// <summary>Dollars.</summary>
    public const int Price = 2500;

    /// <summary>The height, in metres from the factory's.</summary>
    public required Slider _slider;

    public required Slider _camberSlider;

    /// <summary>Height, camber and the car's index.</summary>
    public event Action<float, float, int>? OnCollapseChanged;

    public override bool HasChanges => Differ(_slider.Value, Saved.Height) || Differ(_camberSlider.Value, Saved.Camber);

    public void UpdateCollapse() => OnCollapseChanged?.Invoke(_slider.Value, _camberSlider.Value, CarIndex);

    public void LoadCollapse() => (_slider.Value, _camberSlider.Value) = (Saved.Height, Saved.Camber);

    public void ResetCollapse() => LoadCollapse();

    /// <summary>Asks for the payment. One that goes through leads to <see cref="Buy"/>, and one that fails to <see cref="Reload"/>.</summary>
    public void TryBuy() => CurrencyEvents.SendDollarsRemoved(Price);

    /// <summary>Stores the settings without payment.</summary>
    public void SaveCollapse() => Buy();

    public override void Buy()
    {
        Saved.Store(CollapseKey, _slider.Value);
        Saved.Store(CamberKey, _camberSlider.Value);
    }

    public override void Reload() => ResetCollapse();

    protected override void OnEnable()
    {
        CurrencyEvents.OnDollarsSuccesfull += Buy;
        MenuUIEvents.OnConfirmButtonClicked += TryBuy;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        CurrencyEvents.OnDollarsSuccesfull -= Buy;
        MenuUIEvents.OnConfirmButtonClicked -= TryBuy;
        base.OnDisable();
        LoadCollapse();
    }

    protected override void Announce(bool isOpen) => TuningWindowsEvents.SendOnCollapseWindowActivated(isOpen);
}
