/*
 * Reads the saved mode name from the preferences when the component is created, maps it to one of
 * three parameter sets, and applies that set to the light and the sky.
 */
namespace ZDRGame.Game.Garage.TimeOfDay;

/// <summary>Lights a driving scene for the time of day that was saved in the garage.</summary>
/// <param name="defaultTimeMode">For when none has been saved.</param>
public sealed class TimeSetter(
    Light directionalLight, TimeParameters dayParameters, TimeParameters eveningParameters, TimeParameters nightParameters,
    TimeModes defaultTimeMode = TimeModes.Day) : Component
{
    private const string _timePrefName = TimeSelector._timePrefName;
    private const string _didNotSetPrefName = "DidNotSetPrefName";

    public TimeParameters GetCurrentParameters() => SavedMode() switch
    {
        TimeModes.Day => dayParameters,
        TimeModes.Night => nightParameters,
        _ => eveningParameters,
    };

    /// <summary>
    /// The record is taken apart by position, so this relies on TimeParameters declaring intensity,
    /// colour and sky in that order.
    /// </summary>
    public void SetCurrentTime(TimeParameters parameters) => (directionalLight.Intensity, directionalLight.Color, Sky.Current) = parameters;

    protected override void OnCreate() => SetCurrentTime(GetCurrentParameters());

    private TimeModes SavedMode()
    {
        string saved = Prefs.GetString(_timePrefName, _didNotSetPrefName);
        if (saved == _didNotSetPrefName)
            return defaultTimeMode;

        // Text that cannot be parsed gives Day, not defaultTimeMode, which serves only when
        // nothing was saved.
        return Enum.TryParse(saved, out TimeModes mode) ? mode : TimeModes.Day;
    }
}
