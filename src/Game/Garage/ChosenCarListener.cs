namespace ZDRGame.Game.Garage;

/// <summary>Tells a part of a screen which car is shown, and whether the player owns it, for as long as that part exists.</summary>
public sealed class ChosenCarListener(Action<Car, bool> chosen) : Component
{
    protected override void OnCreate()
    {
        MenuUIEvents.ChoseLockedCar += OnLocked;
        MenuUIEvents.ChoseUnlockedCar += OnOwned;
    }

    protected override void OnDestroy()
    {
        MenuUIEvents.ChoseLockedCar -= OnLocked;
        MenuUIEvents.ChoseUnlockedCar -= OnOwned;
    }

    private void OnLocked(CarEntity car) => chosen(car.CarData, false);

    private void OnOwned(CarEntity car) => chosen(car.CarData, true);
}
