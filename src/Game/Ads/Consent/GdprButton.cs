namespace ZDRGame.Game.Ads.Consent;

/// <summary>Makes the button beside it reopen the privacy options.</summary>
public sealed class GdprButton : Component
{
    private ConsentService? _gdprService;
    private Button _privacyButton = null!;

    protected override void OnCreate()
    {
        _gdprService = ConsentService.Instance;
        _privacyButton = Require<Button>();
        _privacyButton.Clicked += () => _gdprService?.ShowPrivacyOptionsForm();
    }
}
