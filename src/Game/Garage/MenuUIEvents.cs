/*
 * Passes requests and news between the garage's windows, buttons and cameras, so that senders and
 * receivers need no reference to each other. Each Send method raises its event at once, on the
 * caller's stack, and does nothing more, except that the race-type and time-select ones then move
 * the camera. Nothing is stored or replayed: what is sent while nobody listens is lost. The events
 * are static, so handlers stay attached until they are removed or StaticState resets.
 */
namespace ZDRGame.Game.Garage;

/// <summary>The hub through which the garage's windows, buttons and cameras meet. Subscribers remove themselves.</summary>
public static class MenuUIEvents
{
    /// <summary>
    /// Registered before the first handler can be added, as a static constructor runs before any
    /// static member is used. An event added to this class must be cleared here as well, or its
    /// handlers survive the reset.
    /// </summary>
    static MenuUIEvents() => StaticState.OnReset(() =>
    {
        // Events can share a chain only when their delegate types match; these two are both
        // Action<int>.
        OnStarChanged = OnAdCostSend = null;
        CarsInitialized = null;
        OnCarFramingRequested = null;
        OnCancelMoneyDeficientButtonClicked = OnCancelFreeRewardButtonClicked = OnFreeRewardButtonClicked = null;
        OnConfirmButtonClicked = OnCancelPurchaseButtonClicked = OnTypeOfRaceButtonClicked = OnCancelTypeOfRaceButtonClicked = null;
        OnTimeSelectButtonClicked = OnCancelTimeSelectButtonClicked = OnLevelsWindowButtonClicked = null;
        OnCancelLevelsWindowButtonClicked = OnCameraUnlockedToMove = OnChoosingSpecialCar = OnEndChoosingSpecialCar = null;
        OnChoosingCar = OnEndChoosingCar = null;
        OnPurchaseConfirmation = null;
        OnGetLevelsInProgress = null;
        OnCameraMove = null;
        OnCameraLockedToMove = null;
        ChoseLockedCar = ChoseUnlockedCar = ChoseAdConstrainedCar = null;
        OnSwitchingCar = null;
    });

    public static event Action<int>? OnStarChanged;

    /// <summary>
    /// Subscribe before the cars are set up, because a late subscriber is not told.
    /// </summary>
    public static event Action<CarSelection>? CarsInitialized;

    /// <summary>Carries the car that has just been shown.</summary>
    public static event Action<SceneObject>? OnCarFramingRequested;

    public static event Action? OnCancelMoneyDeficientButtonClicked;

    /// <summary>Carries the dollars that the free reward pays.</summary>
    public static event Action<int>? OnAdCostSend;

    public static event Action? OnCancelFreeRewardButtonClicked;

    public static event Action? OnFreeRewardButtonClicked;

    /// <summary>
    /// Carries the price, the vip flag and a callback that may be null. The hub never calls the
    /// callback itself, so an answer comes only if a subscriber invokes it.
    /// </summary>
    public static event Action<int, bool, Action<bool>?>? OnPurchaseConfirmation;

    public static event Action? OnConfirmButtonClicked;

    public static event Action? OnCancelPurchaseButtonClicked;

    public static event Action? OnTypeOfRaceButtonClicked;

    public static event Action? OnCancelTypeOfRaceButtonClicked;

    public static event Action? OnTimeSelectButtonClicked;

    public static event Action? OnCancelTimeSelectButtonClicked;

    public static event Action? OnLevelsWindowButtonClicked;

    public static event Action? OnCancelLevelsWindowButtonClicked;

    public static event Action<string>? OnGetLevelsInProgress;

    public static event Action<CamerasEnum>? OnCameraMove;

    /// <summary>
    /// True locks and false frees. It is independent of OnCameraUnlockedToMove: sending one does
    /// not raise the other.
    /// </summary>
    public static event Action<bool>? OnCameraLockedToMove;

    public static event Action? OnCameraUnlockedToMove;

    /// <summary>
    /// One of three events that sort the car being shown. For a locked car, Lock shows the price
    /// and PlayButton offers to buy.
    /// </summary>
    public static event Action<CarEntity>? ChoseLockedCar;

    /// <summary>
    /// Lock hides the price, and PlayButton goes back to selecting, even if the car before it had
    /// already been selected.
    /// </summary>
    public static event Action<CarEntity>? ChoseUnlockedCar;

    /// <summary>
    /// Lock hides the price, and PlayButton stops reacting to clicks.
    /// </summary>
    public static event Action<CarEntity>? ChoseAdConstrainedCar;

    public static event Action? OnChoosingSpecialCar;

    public static event Action? OnEndChoosingSpecialCar;

    public static event Action? OnChoosingCar;

    public static event Action? OnEndChoosingCar;

    public static event Action<Car>? OnSwitchingCar;

    public static void SendStarChanged(int value) => OnStarChanged?.Invoke(value);

    public static void SendCarsInitialized(CarSelection carSelection) => CarsInitialized?.Invoke(carSelection);

    public static void SendCarFraming(SceneObject selectedCar) => OnCarFramingRequested?.Invoke(selectedCar);

    public static void SendCancelMoneyDeficientButtonClicked() => OnCancelMoneyDeficientButtonClicked?.Invoke();

    public static void SendAdCost(int cost) => OnAdCostSend?.Invoke(cost);

    public static void SendCancelFreeRewardButtonClicked() => OnCancelFreeRewardButtonClicked?.Invoke();

    public static void SendOnFreeRewardButtonClicked() => OnFreeRewardButtonClicked?.Invoke();

    public static void SendPurchaseConfirmation(int price, bool vip, Action<bool>? callback) =>
        OnPurchaseConfirmation?.Invoke(price, vip, callback);

    public static void SendConfirmButtonClicked() => OnConfirmButtonClicked?.Invoke();

    public static void SendCancelPurchaseButtonClicked() => OnCancelPurchaseButtonClicked?.Invoke();

    public static void SendTypeOfRaceButtonClicked() => RaiseAndMoveCamera(OnTypeOfRaceButtonClicked);

    /// <summary>
    /// Cancelling asks for the same Customize shot as opening does.
    /// </summary>
    public static void SendCancelTypeOfRaceButtonClicked() => RaiseAndMoveCamera(OnCancelTypeOfRaceButtonClicked);

    public static void SendTimeSelectButtonClicked()
    {
        Log.Info("SendTimeSelectButtonClicked");
        RaiseAndMoveCamera(OnTimeSelectButtonClicked);
    }

    public static void SendCancelTimeSelectButtonClicked() => RaiseAndMoveCamera(OnCancelTimeSelectButtonClicked);

    /// <summary>
    /// Unlike the race-type and time-select windows, the levels window leaves the camera where it
    /// is.
    /// </summary>
    public static void SendLevelsWindowButtonClicked() => OnLevelsWindowButtonClicked?.Invoke();

    public static void SendCancelLevelsWindowButtonClicked() => OnCancelLevelsWindowButtonClicked?.Invoke();

    public static void SendCareerProgress(string levelsInProgress) => OnGetLevelsInProgress?.Invoke(levelsInProgress);

    public static void SendCameraMove(CamerasEnum camera) => OnCameraMove?.Invoke(camera);

    public static void SendCameraLockedToMove(bool isLocked) => OnCameraLockedToMove?.Invoke(isLocked);

    public static void SendCameraUnlockedToMove() => OnCameraUnlockedToMove?.Invoke();

    public static void SendChoseLockedCar(CarEntity car) => ChoseLockedCar?.Invoke(car);

    public static void SendChoseUnlockedCar(CarEntity car) => ChoseUnlockedCar?.Invoke(car);

    public static void SendChoseAdConstrainedCar(CarEntity carEntity) => ChoseAdConstrainedCar?.Invoke(carEntity);

    public static void SendOnChoosingSpecialCar() => OnChoosingSpecialCar?.Invoke();

    public static void SendOnEndChoosingSpecialCar() => OnEndChoosingSpecialCar?.Invoke();

    public static void SendOnChoosingCar() => OnChoosingCar?.Invoke();

    public static void SendOnEndChoosingCar() => OnEndChoosingCar?.Invoke();

    public static void SendOnSwitchingCar(Car data) => OnSwitchingCar?.Invoke(data);

    /// <summary>
    /// Takes the handlers as they stand at the call, so one that is added while the event runs is
    /// not called this time. With no handlers the camera still moves.
    /// </summary>
    private static void RaiseAndMoveCamera(Action? windowEvent)
    {
        // Subscribers run before the camera request. If one of them asks for another shot,
        // Customize is still the last one requested; if one throws, the camera is not asked to
        // move.
        windowEvent?.Invoke();
        SendCameraMove(CamerasEnum.Customize);
    }
}
