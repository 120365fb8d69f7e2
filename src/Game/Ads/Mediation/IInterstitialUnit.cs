namespace ZDRGame.Game.Ads.Mediation;

/// <summary>The service's interstitials. A show ends in "opened" and "closed", or in "show failed".</summary>
public interface IInterstitialUnit
{
    event Action<AdInfo>? Ready;

    event Action<AdError>? LoadFailed;

    event Action<AdInfo>? ShowSucceeded;

    event Action<AdError, AdInfo>? ShowFailed;

    event Action<AdInfo>? Clicked;

    event Action<AdInfo>? Opened;

    event Action<AdInfo>? Closed;

    bool IsReady { get; }

    void Load();

    void Show();
}
