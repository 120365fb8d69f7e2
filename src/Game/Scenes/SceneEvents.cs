/*
 * Lets callers ask for prompts and scene changes without a reference to whoever carries them out.
 * Each Send method invokes its event at once with unchanged arguments, and a request without a
 * subscriber is lost. SceneLoader takes the garage and the two level requests from its first run
 * until it is destroyed.
 */
namespace ZDRGame.Game.Scenes;

/// <summary>The hub of scene-flow requests: prompts in the city, level loads and the way back to the garage.</summary>
public static class SceneEvents
{
    /// <summary>
    /// Runs before the first use of the class, so the reset is registered before any handler can be
    /// added. An event missing from these lists would keep its handlers through a reset.
    /// </summary>
    static SceneEvents() => StaticState.OnReset(() =>
    {
        (LevelPrompt, HideLevelPrompt, OnLoadLevels, OnLoadLevelsNew, OnLoadGarage) = (null, null, null, null, null);
        (OnLoadCity, OnAllowSceneActivation, CarSwitchPrompt, HideCarSwitchPrompt, OnChangeCarAction) = (null, null, null, null, null);
    });

    public delegate void LevelPromptHandler(string levelType, Transform carSpawn, int level, int reward, Action? callback, string levelHash);

    public delegate void CarSwitchPromptHandler(Transform carSpawn, Transform newCarTransform, Action? callback, int index);

    public static event LevelPromptHandler? LevelPrompt;

    public static event Action? HideLevelPrompt;

    /// <summary>
    /// SceneLoader answers with LoadLevels. If a load mode other than Default is still stored, the
    /// request only clears it and loads nothing. The string becomes the preference key that
    /// LevelFinished sets to 1.
    /// </summary>
    public static event Action<SceneEnum, SpawnPose?, LevelLoadMode, string>? OnLoadLevels;

    /// <summary>
    /// Names no scene because SceneLoader's handler stores CityLevels as the mode.
    /// </summary>
    public static event Action<SpawnPose?, LevelLoadMode, string>? OnLoadLevelsNew;

    public static event Action? OnLoadGarage;

    public static event Action<bool>? OnLoadCity;

    public static event Action? OnAllowSceneActivation;

    public static event CarSwitchPromptHandler? CarSwitchPrompt;

    public static event Action? HideCarSwitchPrompt;

    public static event Action? OnChangeCarAction;

    public static void SendLevelPrompt(string levelType, Transform carSpawn, int level, int reward, Action? callback, string levelHash) =>
        LevelPrompt?.Invoke(levelType, carSpawn, level, reward, callback, levelHash);

    public static void SendHideLevelPrompt() => HideLevelPrompt?.Invoke();

    public static void SendLoadLevels(SceneEnum scene, SpawnPose? pose, LevelLoadMode loadMode, string levelHash) =>
        OnLoadLevels?.Invoke(scene, pose, loadMode, levelHash);

    public static void SendLoadLevelsNew(SpawnPose? pose, LevelLoadMode loadMode, string levelHash)
    {
        Log.Info("Call the send load levels new");
        OnLoadLevelsNew?.Invoke(pose, loadMode, levelHash);
    }

    public static void SendLoadGarage() => OnLoadGarage?.Invoke();

    public static void SendLoadCity(bool customPosition) => OnLoadCity?.Invoke(customPosition);

    public static void SendAllowSceneActivation() => OnAllowSceneActivation?.Invoke();

    public static void SendCarChange(Transform carSpawn, Transform newCarTransform, Action? callback, int index) =>
        CarSwitchPrompt?.Invoke(carSpawn, newCarTransform, callback, index);

    public static void SendHideCarSwitchPrompt() => HideCarSwitchPrompt?.Invoke();

    public static void SendChangeCarAction() => OnChangeCarAction?.Invoke();

    public static void Test() => Log.Info("Hello from Scene Events");
}
