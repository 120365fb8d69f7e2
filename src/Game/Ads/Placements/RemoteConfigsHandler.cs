/*
 * Reads the remote list once the config is ready and again at each Updated event.
 * LoadRemoteConfigs splits it and stores one flag per name by position, and GarageRemoteConverter
 * reads those flags later.
 */
namespace ZDRGame.Game.Ads.Placements;

/// <summary>Turns one remote value, a list such as "1,0,1", into the stored flags that say which transitions may show an ad.</summary>
public sealed class RemoteConfigsHandler(IRemoteConfig config) : Component
{
    /// <summary>
    /// Ten flags for the ten keys, in the same order. Change both together, because Zip silently
    /// drops whatever has no partner.
    /// </summary>
    private const string DefaultPlacements = "1,0,1,0,0,1,1,0,1,1";
    private const float Timeout = 20;
    private const float PollInterval = 0.5f;

    /// <summary>Shows what was read, for diagnosis.</summary>
    public required Text text;

    public string remoteConfigKey = "IntersPlacements";
    public IReadOnlyList<string> placementNames = GarageRemoteConverter.Keys;
    public string defaultName = "GARC_Default";

    protected override void OnFirstRun()
    {
        config.Updated += LoadRemoteConfigs;
        StartRoutine(LoadWhenReady());
    }

    protected override void OnDestroy() => config.Updated -= LoadRemoteConfigs;

    private IEnumerator<Wait> LoadWhenReady()
    {
        // At most 40 waits of half a second. After that, a later Updated event can still bring the
        // values in.
        for (float elapsed = 0; !config.IsReady && elapsed < Timeout; elapsed += PollInterval)
            yield return Wait.Seconds(PollInterval);

        if (config.IsReady)
            LoadRemoteConfigs();
    }

    private void LoadRemoteConfigs()
    {
        string value = config.GetValue(remoteConfigKey, DefaultPlacements);
        string[] flags = value.Split(',');
        // A list of nine flags is replaced whole, since its positions no longer match the names.
        if (flags.Length != placementNames.Count)
            flags = DefaultPlacements.Split(',');

        // The match is exact: "1" stores true, while "true" or " 1" stores false.
        foreach (var (name, flag) in placementNames.Zip(flags))
            Prefs.SetBool(name, flag == "1");

        Prefs.SetBool(defaultName, false);
        Prefs.Flush();
        // The raw value is shown even when the defaults took its place.
        text.Value = FormattableString.Invariant($"{value} | {Prefs.GetInt("GARC_Daily_Reward_Collect", 2)}");
    }
}
