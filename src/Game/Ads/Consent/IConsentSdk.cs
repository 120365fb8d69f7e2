namespace ZDRGame.Game.Ads.Consent;

/// <summary>A consent service. Each operation calls back once, on the game thread, with an error's message or null.</summary>
public interface IConsentSdk
{
    bool CanRequestAds { get; }

    void UpdateConsentInformation(ConsentRequest request, Action<string?> completed);

    /// <summary>Calls back once the form, if one was needed, has been dismissed.</summary>
    void LoadAndShowFormIfRequired(Action<string?> completed);

    void ShowPrivacyOptionsForm(Action<string?> completed);
}
