/*
 * Runs the consent steps in order: Initialize updates the consent information, then a form is
 * loaded and shown if required, and Settle announces the end. An error at either step goes
 * straight to Settle. The subject does not replay, so subscribe before calling Initialize.
 */
using R3;

namespace ZDRGame.Game.Ads.Consent;

/// <summary>Settles the player's privacy consent before any ad is requested.</summary>
public sealed class ConsentService(IConsentSdk sdk) : KeptAlive<ConsentService>
{
    private static readonly string[] testDevices =
        ["7E0F5A1B9C3D6E2F8A4B0C5D1E7F3A9B", "4F8E2D6C0B9A5E1F7D3C8B2A6F0E4D9C", "9A1E5F3B7D0C8E4A2F6B1D9C3E7A5F0B"];

    /// <summary>Fires once the question is settled: by a yes, a no or an error. The game goes on in every case.</summary>
    public Subject<Unit> OnInitialized { get; } = new();

    public void Initialize()
    {
        Log.Info("Initializing consent service");
        sdk.UpdateConsentInformation(new ConsentRequest(IsUnderAgeOfConsent: false, "EEA", testDevices), OnConsentInfoUpdated);
    }

    /// <summary>
    /// Stands apart from the start-up steps: an error is only logged, and OnInitialized does not
    /// fire again.
    /// </summary>
    public void ShowPrivacyOptionsForm()
    {
        Log.Info("Showing privacy options form.");
        sdk.ShowPrivacyOptionsForm(error =>
        {
            if (error is not null)
                Log.Error($"Error showing privacy options form with error: {error}");
        });
    }

    private void OnConsentInfoUpdated(string? error)
    {
        Log.Info("OnConsentInfoUpdated");
        if (error is null)
            sdk.LoadAndShowFormIfRequired(OnFormFinished);
        else
            Settle("Consent error", error);
    }

    private void OnFormFinished(string? error)
    {
        // A yes and a no differ only in the logged text. The signal carries no result, so whoever
        // needs the answer must read it from the SDK.
        if (error is null)
            Settle(sdk.CanRequestAds ? "TriggerConsentInitialized" : "Consent was declined: going on without ads");
        else
            Settle("Form error", error);
    }

    private void Settle(string outcome, string? error = null)
    {
        Log.Info(outcome);
        if (error is not null)
            Log.Error(error);

        OnInitialized.OnNext(Unit.Default);
    }
}
