using System.Globalization;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Records;
using ZDRGame.Game.Rewards.Spin;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Garage;

/// <summary>The garage's catalogue: it spawns every car, shows the selected one, and is the one way that a car is granted.</summary>
/// <param name="carsTransform">Where the cars stand.</param>
public sealed class CarSelection(
    Transform carsTransform, CarsUsageList carsUsageListSO, BuyableCarListSO buyableCarListSO, CarSelectionAnalytics carSelectionAnalytics)
    : Component
{
    public const string CarIndexKey = "CarIndex";
    public const string BoughtKey = "BoughtCar";

    private readonly Transform _carsTransform = carsTransform;
    private readonly CarsUsageList _carsUsageListSO = carsUsageListSO;
    private readonly BuyableCarListSO _buyableCarListSO = buyableCarListSO;
    private readonly CarSelectionAnalytics _carSelectionAnalytics = carSelectionAnalytics;
    private Car[] _cars = [];
    private CarEntity[] _carEntities = [];
    private int _carIndex;
    private int _previousCarIndex;
    private int _maxCarIndex;

    static CarSelection() => StaticState.OnReset(() => CarUnlocked = null);

    /// <summary>Raised with the index after every grant, also of a car that was owned already.</summary>
    public static event Action<int>? CarUnlocked;

    /// <summary>In catalogue order. Only the selected one is active.</summary>
    public List<ZDR_CarController> Cars { get; } = [];

    public static bool IsCarUnlocked(int carIndex) => Prefs.GetBool(OwnedKey(carIndex));

    /// <summary>Makes a car the player's from outside the garage, where there is no catalogue to tell.</summary>
    public static void Grant(int carIndex) => Prefs.SetBool(OwnedKey(carIndex), true);

    /// <summary>
    /// The cars take turns to be offered: the next after the given one, in catalogue order, that the player has yet to own.
    /// Once every car is owned, simply the next.
    /// </summary>
    public static int NextUnowned(int after, int count)
    {
        for (int step = 1; step <= count; step++)
        {
            int next = (after + step) % count;
            if (!IsCarUnlocked(next))
                return next;
        }

        return (after + 1) % count;
    }

    public int GetCarIndex() => _carIndex;

    public int GetCurrentCarPrice() => _cars[_carIndex].Cost;

    /// <summary>Opens the catalogue on the car that was selected last. A garage visit opens it on the first by itself.</summary>
    public void Initialize()
    {
        Open(Prefs.GetInt(CarIndexKey));
        Scene.FindFirst<SpinWindow>()?.UnlockAlreadyReceivedCars();
    }

    public void SelectLeft() => Step(-1);

    public void SelectRight() => Step(1);

    public void ChangeCarIndexTo(int index) => SetCarIndex(index, save: true);

    /// <summary>Shows a car. An index past either end wraps to the other.</summary>
    public void SetCarIndex(int value, bool save)
    {
        _previousCarIndex = _carIndex;
        _carIndex = value > _maxCarIndex ? 0 : value < 0 ? _maxCarIndex : value;
        if (IsCarUnlocked(_carIndex))
            MenuUIEvents.SendChoseUnlockedCar(_carEntities[_carIndex]);
        else
            MenuUIEvents.SendChoseLockedCar(_carEntities[_carIndex]);

        if (save)
            Prefs.SetInt(CarIndexKey, _carIndex);

        if (_previousCarIndex != _carIndex)
            Cars[_previousCarIndex].Owner.SetActive(false);

        Cars[_carIndex].Owner.SetActive(true);
        MenuUIEvents.SendCarFraming(Cars[_carIndex].Owner);
    }

    /// <summary>Grants a car. Whatever it costs has been paid before.</summary>
    public void UnlockCar(int carIndex, bool show)
    {
        InitializeEntities();
        Grant(carIndex);
        _carEntities[carIndex].IsUnlocked = true;
        if (show)
            SetCarIndex(carIndex, save: true);

        CarUnlocked?.Invoke(carIndex);
    }

    /// <summary>A reward that is not in the catalogue grants the first car, which is owned anyway.</summary>
    public void UnlockCarForSpin(SpinGuaranteedReward reward, bool showCar)
    {
        InitializeEntities();
        reward.RewardedIcon.SetActive(true);
        UnlockCar(Array.Find(_cars, car => car.CarPrefab == reward.RewardedCar).Index, showCar);
    }

    public void UnlockOfferCar() => UnlockFromEnd(1);

    public void UnlockSpecialCar() => UnlockFromEnd(0);

    protected override void OnFirstRun() => Open(0);

    private static string OwnedKey(int carIndex) => BoughtKey + carIndex.ToString(CultureInfo.InvariantCulture);

    private void Open(int carIndex)
    {
        InitializeCars();
        UnlockCar(0, show: false);
        MenuUIEvents.SendCarsInitialized(this);
        SetCarIndex(carIndex, save: true);
    }

    // A gate whose count is already complete grants as it starts, which may be before the catalogue has opened.
    private void UnlockFromEnd(int places)
    {
        InitializeCars();
        UnlockCar(_maxCarIndex - places, show: true);
    }

    private void Step(int direction)
    {
        SendCarChooseEvent();
        SetCarIndex(_carIndex + direction, save: true);
    }

    private void SendCarChooseEvent() => _carSelectionAnalytics.SendEventCarSelected(_carIndex);

    private void CarsArrayFill() => _cars =
    [
        .. _buyableCarListSO.BuyableCars.Select((price, index) =>
            new Car(_carsUsageListSO.Cars[index].carPrefab, price.Cost, index, price.IsAdConstrained, price.AdsToWatchAmount)),
    ];

    private void InitializeEntities()
    {
        if (_carEntities.Length > 0)
            return;

        CarsArrayFill();
        _carEntities = [.. _cars.Select(car => new CarEntity(car))];
    }

    private void InitializeCars()
    {
        InitializeEntities();
        foreach (var car in _cars.Skip(Cars.Count))
            Cars.Add(Park(car.CarPrefab));

        _maxCarIndex = Cars.Count - 1;
    }

    private ZDR_CarController Park(Template template)
    {
        var vehicle = template.Spawn(_carsTransform).Require<ZDR_CarController>();
        vehicle.Owner.SetActive(false);
        vehicle.Get<CarBestJump>()?.Enabled = false;
        CarUtils.SetControl(vehicle, false);
        CarUtils.SetEngine(vehicle, false);
        return vehicle;
    }
}
