using ZDRGame.Game.Ads;
using ZDRGame.Game.Ads.Gates;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.City.Points;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Game.City.Switching;

/// <summary>Offers the display car whose zone the player has entered. Accepting reloads the city with the player in that car.</summary>
public sealed class CarSwitchPrompt : LevelPopUpPrompt
{
    public const string CarIndexKey = CarSwitchData.INDEX_OF_CHOSEN_CAR_IN_ARRAY;

    public required CarSwitchAnalytics carSwitchAnalytics;

    /// <summary>When unset, the first in the scene.</summary>
    public RewardedConstraint? rewardedConstraint;

    private Transform _newCar = null!;
    private int _index;

    public void ActivatePrompt(Transform carSpawn, Transform newCarTransform, Action? callback, int index)
    {
        carSwitchAnalytics.SendEventCarSwitchTriggered(carSpawn.Owner.Name);
        (_carPosition, _callback, _newCar, _index) = (carSpawn, callback, newCarTransform, index);
        Open(index);
    }

    public void ReloadCountdown()
    {
        Log.Info("CarSwitchPrompt ReloadCountdown");
        StartNewCountdown();
    }

    public override void OnCountdownFinished()
    {
        if (!ClearWayOut())
            return;

        // After a click on the button the countdown would accept a second time.
        StopAllRoutines();
        carSwitchAnalytics.SendEventAcceptCarSwitchTriggered();
        StartRoutine(Accept());
    }

    public override void RestartCountdown()
    {
        Log.Info("Restart countdonw started");
        AdBreakManager.Instance?.ShowAdBreak();
        carSwitchAnalytics.SendEventDenyCarSwitchTriggered();
        SceneEvents.SendHideCarSwitchPrompt();
    }

    public void SaveData()
    {
        Log.Info($"Saving Data - car number {_newCar.Owner.Name}");
        CarSwitchData.instance.JustEnteredGame = false;
        CarSwitchData.SavePosData(_carPosition.Position);
        CarSwitchData.SaveRotData(_carPosition.EulerAngles);
        Prefs.SetInt(CarIndexKey, _index);
    }

    protected override void OnCreate()
    {
        SceneEvents.CarSwitchPrompt += ActivatePrompt;
        SceneEvents.HideCarSwitchPrompt += HidePrompt;
        rewardedConstraint ??= Scene.FindFirst<RewardedConstraint>();
        HidePrompt();
    }

    protected override void OnEnable() => ReloadCountdown();

    protected override void OnDestroy()
    {
        SceneEvents.CarSwitchPrompt -= ActivatePrompt;
        SceneEvents.HideCarSwitchPrompt -= HidePrompt;
    }

    private IEnumerator<Wait> Accept()
    {
        Log.Info("Started process countdown finished");
        SceneEvents.SendChangeCarAction();
        yield return Wait.Frame;

        // The ad outlives the scene, and the switch does not depend on how it ends.
        rewardedConstraint?.WatchAd();
        yield return Wait.Frame;

        SaveData();
        yield return Wait.Frame;

        SceneTransition.SwitchSceneQuickly(SceneEnum.City);
        SceneEvents.SendHideCarSwitchPrompt();
    }
}
