using System.Globalization;

namespace ZDRGame.Game.Rewards.Daily;

/// <summary>The real time left until the next daily reward. It goes on while the game is closed.</summary>
public sealed class RewardCountdown : Component
{
    private const string LastSavedTime = "LastSavedTime";
    private const string LastSavedCountdown = "LastSavedCountdown";

    private static readonly TimeSpan _oneSecond = TimeSpan.FromSeconds(1);

    public int _countdownHours;
    public int _countdownMinutes;
    public int _countdownSeconds;
    public Text? _countdownText;
    public string _countdownTimeFormat = @"hh\:mm\:ss";
    public string _readyText = "";

    private TimeSpan _span;
    private bool _ready;

    /// <summary>How often the countdown itself has run out: it signals only the first time in a visit.</summary>
    private int _i;

    private Routine? ticking;

    public event Action? RewardReady;

    private static Wait _waitTime => Wait.RealSeconds(1);

    /// <summary>Reads a saved time, which another language may have written; null if it is none.</summary>
    public static DateTime? ParseTime(string text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var time) || DateTime.TryParse(text, CultureInfo.InvariantCulture, out time)
            ? time : null;

    public static string TimeAsText() => WallClock.Now.ToString(CultureInfo.CurrentCulture);

    public bool IsRewardReady() => _ready;

    /// <summary>Takes up the saved countdown, less the time that has passed since.</summary>
    public void UpdateCurrentTime()
    {
        if (!Prefs.Has(LastSavedCountdown) || ParseTime(Prefs.GetString(LastSavedTime)) is not { } savedAt)
        {
            ResetCountdown();
            return;
        }

        var saved = TimeSpan.FromSeconds(Prefs.GetInt(LastSavedCountdown, (int)Period.TotalSeconds));
        var left = saved - (WallClock.Now - savedAt);
        Log.Info($"new time span ={left}");
        if (left < TimeSpan.Zero)
        {
            SetReady();
            return;
        }

        // A clock put back, by hand or on a journey west, adds to the time left, but never beyond a whole countdown.
        _span = left < Period ? TimeSpan.FromSeconds(Math.Truncate(left.TotalSeconds)) : Period;
        StartCountdown();
    }

    public void ResetCountdown()
    {
        ResetTime();
        _ready = false;
        _span = Period;
        StartCountdown();
    }

    public void StartCountdown()
    {
        ticking?.Stop();
        ticking = StartRoutine(Tick());
    }

    public void SetReady()
    {
        ticking?.Stop();
        (_ready, _span) = (true, TimeSpan.Zero);
        _countdownText?.Value = _readyText;
        RewardReady?.Invoke();
    }

    public void ForceSetReady() => SetReady();

    /// <summary>The countdown needs no preparing: its window starts it.</summary>
    public void ForceInit() { }

    public void ResetTime()
    {
        Prefs.Delete(LastSavedCountdown);
        Prefs.Delete(LastSavedTime);
    }

    public void SaveTime()
    {
        // A garage that is left before the countdown was taken up must not save its empty span over the real one.
        if (ticking is null && !_ready)
            return;

        Prefs.SetString(LastSavedTime, TimeAsText());
        Prefs.SetInt(LastSavedCountdown, (int)_span.TotalSeconds);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveTime();
        else if (ticking is { IsRunning: true })
            UpdateCurrentTime();
    }

    protected override void OnDestroy() => SaveTime();

    private TimeSpan Period => new(_countdownHours, _countdownMinutes, _countdownSeconds);

    private IEnumerator<Wait> Tick()
    {
        while (_span > TimeSpan.Zero)
        {
            _span -= _oneSecond;
            _countdownText?.Value = _span.ToString(_countdownTimeFormat, CultureInfo.InvariantCulture);
            yield return _waitTime;
        }

        if (_i++ == 0)
            SetReady();
    }
}
