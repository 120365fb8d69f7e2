/*
 * Checks that the consent step lets the game continue whether it succeeds, fails or ends without
 * permission for ads. ConsentService talks to ScriptedConsent, which reports the errors a test has
 * set and lists the forms it was asked to show. Its callbacks run inside the calls, so the tests
 * can check the results without letting a frame pass.
 */
using R3;
using ZDRGame.Game.Ads.Consent;

namespace ZDRGame.Tests.Game.Ads;

public sealed class ConsentTests : EngineTest
{
    /// <summary>
    /// A failed update leaves the form unshown, while a failed form has been shown before its error
    /// arrives.
    /// </summary>
    [Theory]
    [InlineData("broken link", null, true, "", "Consent error")]
    [InlineData(null, "form crashed", true, "form", "Form error")]
    [InlineData(null, null, true, "form", "TriggerConsentInitialized")]
    [InlineData(null, null, false, "form", "going on without ads")]
    public void Every_outcome_lets_the_game_go_on(string? updateError, string? formError, bool canRequestAds, string shown, string logged)
    {
        var sdk = new ScriptedConsent { UpdateError = updateError, FormError = formError, CanRequestAds = canRequestAds };
        var consent = new ConsentService(sdk);
        Scene.Add(new SceneObject("Consent", consent));
        int settled = 0;
        consent.OnInitialized.Subscribe(_ => settled++);

        consent.Initialize();

        // OnInitialized must fire exactly once, since the game waits for it and a second signal
        // would start things twice.
        Assert.Equal((1, shown), (settled, string.Join(' ', sdk.Shown)));
        Assert.Contains(Logged, line => line.Contains(logged));
        // OfType drops a null, so the expected list is empty when neither error is set and
        // otherwise holds that one message.
        Assert.Equal([.. new[] { updateError ?? formError }.OfType<string>()], TakeErrors());
    }

    [Fact]
    public void The_privacy_button_shows_the_options_and_an_error_there_changes_nothing()
    {
        var sdk = new ScriptedConsent { FormError = "closed by force" };
        var consent = new ConsentService(sdk);
        Scene.Add(new SceneObject("Consent", consent, new Button(), new GdprButton()));
        int settled = 0;
        consent.OnInitialized.Subscribe(_ => settled++);

        // Initialize has not been called, so the button alone opens the options form, and its
        // error must not fire OnInitialized.
        consent.Owner.Require<Button>().Click();

        Assert.Equal((0, "options"), (settled, string.Join(' ', sdk.Shown)));
        Assert.Equal(["Error showing privacy options form with error: closed by force"], TakeErrors());
    }

    private sealed class ScriptedConsent : IConsentSdk
    {
        public string? UpdateError { get; init; }

        public string? FormError { get; init; }

        public bool CanRequestAds { get; init; }

        public List<string> Shown { get; } = [];

        public void UpdateConsentInformation(ConsentRequest request, Action<string?> completed) => completed(UpdateError);

        public void LoadAndShowFormIfRequired(Action<string?> completed)
        {
            Shown.Add("form");
            completed(FormError);
        }

        public void ShowPrivacyOptionsForm(Action<string?> completed)
        {
            Shown.Add("options");
            completed(FormError);
        }
    }
}
