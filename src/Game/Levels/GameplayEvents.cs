namespace ZDRGame.Game.Levels;

/// <summary>Where the things that a car meets while driving report to: death zones, pickups and the rewarded-dollar prompt.</summary>
public sealed class GameplayEvents : Component
{
    public Action? _activateRewardedPrompt;
    public Action? _deactivateRewardedPrompt;
    public Action<AudioData>? _emitSound;

    private Action<bool>? _rewardedCallback;

    static GameplayEvents() => StaticState.OnReset(() => (Instance, OnDeathZoneEnter) = (null!, null));

    public static event Action? OnDeathZoneEnter;

    public event Action? CoinCollected;

    public event Action<int>? DollarsCollected;

    /// <summary>The last one created.</summary>
    public static GameplayEvents Instance { get; private set; } = null!;

    public static void SendDeathZoneEnter() => OnDeathZoneEnter?.Invoke();

    public void SendCoinCollected() => CoinCollected?.Invoke();

    public void SendDollarsCollected(int amount) => DollarsCollected?.Invoke(amount);

    public void EmitSound(AudioData data) => _emitSound?.Invoke(data);

    /// <summary>Opens the prompt. Its answer goes to this callback, in place of any that was still waiting.</summary>
    public void SendRewardedDollarsCollected(Action<bool> callback)
    {
        _rewardedCallback = callback;
        _activateRewardedPrompt?.Invoke();
    }

    public void SendRewardedResponse(bool result)
    {
        var callback = _rewardedCallback;
        _rewardedCallback = null;
        callback?.Invoke(result);
    }

    /// <summary>Closes the prompt; an answer that comes later is ignored.</summary>
    public void SendRewardedDeactivate()
    {
        _rewardedCallback = null;
        _deactivateRewardedPrompt?.Invoke();
    }

    protected override void OnCreate() => Instance = this;
}
