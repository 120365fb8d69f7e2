/*
 * Applies the player's choices to the running game and keeps them in the preferences. Restore
 * copies saved values into the live settings and is to be called at start-up; each setter changes
 * the live setting and stores it. The frame rate meter has no live copy: it is read from the
 * preferences, and its changes are announced by an event.
 */
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Hud;

namespace ZDRGame.Game.Garage;

/// <summary>What the settings window sets. Each choice takes effect at once and is saved for the next run.</summary>
public static class PlayerSettings
{
    private const string QualityKey = "Quality";
    private const string PresetKey = "DrivingPreset";
    private const string TouchControlsKey = "TouchControls";
    private const string TouchLayoutKey = "TouchLayout";
    private const string TelemetryKey = "Telemetry";
    private const string FrameRateMeterKey = "FrameRateMeter";

    static PlayerSettings() => StaticState.OnReset(() => FrameRateMeterSwitched = null);

    public static event Action<bool>? FrameRateMeterSwitched;

    public static bool ShowsFrameRateMeter => Prefs.GetBool(FrameRateMeterKey);

    /// <summary>Puts the saved choices into effect. One that was never made, or makes no sense, leaves the default.</summary>
    public static void Restore()
    {
        // The current level is the fallback, so an unsaved choice changes nothing.
        Rendering.QualityLevel = Prefs.GetInt(QualityKey, Rendering.QualityLevel);
        CarUtils.SetBehavior(Prefs.GetInt(PresetKey, Settings.Instance.behaviorSelectedIndex));
        DrivingOptions.TouchControls = Prefs.GetBool(TouchControlsKey);
        // Saved as the enum's number, so renumbering MobileController would change what existing
        // saves mean.
        DrivingOptions.TouchLayout = (Settings.MobileController)Prefs.GetInt(TouchLayoutKey);
        DrivingOptions.Telemetry = Prefs.GetBool(TelemetryKey);
    }

    /// <summary>
    /// An assignment yields the value assigned, so the level is saved as passed, not as the
    /// property may report it.
    /// </summary>
    public static void SetQuality(int level) => Prefs.SetInt(QualityKey, Rendering.QualityLevel = level);

    public static void SetPreset(int index)
    {
        CarUtils.SetBehavior(index);
        Prefs.SetInt(PresetKey, index);
    }

    public static void SetTouchControls(bool on) => Prefs.SetBool(TouchControlsKey, DrivingOptions.TouchControls = on);

    public static void SetTouchLayout(Settings.MobileController layout) => Prefs.SetInt(TouchLayoutKey, (int)(DrivingOptions.TouchLayout = layout));

    public static void SetTelemetry(bool on) => Prefs.SetBool(TelemetryKey, DrivingOptions.Telemetry = on);

    public static void SetFrameRateMeter(bool shown)
    {
        Prefs.SetBool(FrameRateMeterKey, shown);
        // Raised after saving, so a subscriber that reads ShowsFrameRateMeter gets the new value.
        FrameRateMeterSwitched?.Invoke(shown);
    }
}
