using System.Globalization;

namespace ZDRGame.Game.Garage;

/// <summary>Shows the price of a car that is not owned.</summary>
/// <param name="cost">The label; its object, with all that is on it, is hidden for an owned car.</param>
/// <param name="costTemplate">Its first placeholder receives the price.</param>
public sealed class Lock(Text cost, string costTemplate) : Component
{
    private readonly Text _cost = cost;
    private readonly string _costTemplate = costTemplate;

    public void Activate(CarEntity car)
    {
        _cost.Owner.SetActive(true);
        _cost.Value = string.Format(CultureInfo.InvariantCulture, _costTemplate, car.CarData.Cost);
    }

    public void Disable(CarEntity car) => _cost.Owner.SetActive(false);

    protected override void OnCreate()
    {
        MenuUIEvents.ChoseLockedCar += Activate;
        MenuUIEvents.ChoseUnlockedCar += Disable;
        MenuUIEvents.ChoseAdConstrainedCar += Disable;
    }

    protected override void OnDestroy()
    {
        MenuUIEvents.ChoseLockedCar -= Activate;
        MenuUIEvents.ChoseUnlockedCar -= Disable;
        MenuUIEvents.ChoseAdConstrainedCar -= Disable;
    }
}
