namespace ZDRGame.Game.Ads.Wrappers;

/// <summary>Hands out one wrapper for each ad format. Call <see cref="Initialize"/> first.</summary>
public abstract class AdvertisementFactory : Component
{
    public event Action? InitializationCompleted;

    public abstract void Initialize();

    public abstract IAdInterstitial GetInterstitial();

    public abstract IAdBanner GetBanner();

    public abstract IAdRewarded GetRewarded();

    protected void RaiseInitializationCompleted() => InitializationCompleted?.Invoke();
}
