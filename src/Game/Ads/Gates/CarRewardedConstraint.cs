/*
 * Ties the rewarded gate to the car on show. Choosing a car stores its data and raises
 * OnTargetChanged; the view counter beside it answers by opening or closing the gate. A click on
 * the open button starts an ad through the base class, and the final success unlocks the stored
 * car.
 */
using ZDRGame.Game.Garage;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Ads.Gates;

/// <summary>
/// The gate that wins the shown car with ads. It sits on an <see cref="ExtendedButton"/>, beside a
/// <see cref="MultipleRewardedViewsConstraints"/> that counts for each car.
/// </summary>
public sealed class CarRewardedConstraint : RewardedConstraint, IMultipleRewardTargetConstrainted
{
    public required CarSelection _carSelection;

    /// <summary>Shown while the gate is open.</summary>
    public required SceneObject _watchRewardImage;

    private ExtendedButton _button = null!;
    private Car _currentCarData;

    public event Action<int, bool>? OnTargetChanged;

    public void ActivateConstraint() => SetOpen(true);

    public void DeactivateConstrained() => SetOpen(false);

    /// <summary>
    /// The base saves the result and tells its listeners first; then the car is unlocked and the
    /// gate closed, so the button cannot ask for another ad for it.
    /// </summary>
    public override void AdFinishedSuccess()
    {
        base.AdFinishedSuccess();
        _carSelection.UnlockCar(_currentCarData.Index, show: true);
        DeactivateConstrained();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _button = Require<ExtendedButton>();
        _button.Clicked += WatchAd;
        MenuUIEvents.ChoseLockedCar += OnChoseLockedCar;
        MenuUIEvents.ChoseUnlockedCar += OnChoseUnlockedCar;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // These events are static and would otherwise keep calling a gate whose scene is gone.
        MenuUIEvents.ChoseLockedCar -= OnChoseLockedCar;
        MenuUIEvents.ChoseUnlockedCar -= OnChoseUnlockedCar;
    }

    private void OnChoseLockedCar(CarEntity car) => UpdateConstraint(car, isUnlocked: false);

    private void OnChoseUnlockedCar(CarEntity car) => UpdateConstraint(car, isUnlocked: true);

    private void UpdateConstraint(CarEntity car, bool isUnlocked)
    {
        _currentCarData = car.CarData;
        // Set before the event, so that listeners find the new car's number. A car with an
        // AdsAmount of 3 needs 3 views if AdConstrained is set, otherwise 0.
        NeededViews = _currentCarData.AdConstrained ? _currentCarData.AdsAmount : 0;
        OnTargetChanged?.Invoke(_currentCarData.Index, isUnlocked);
    }

    private void SetOpen(bool open)
    {
        _watchRewardImage.SetActive(open);
        _button.Interactable = open;
    }
}
