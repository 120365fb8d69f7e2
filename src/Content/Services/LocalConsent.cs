using ZDRGame.Game.Ads.Consent;

namespace ZDRGame.Content.Services;

/// <summary>A consent service that asks the player once, wherever they are, and remembers the answer.</summary>
/// <param name="ask">Shows the form, and calls back with true for Accept.</param>
public sealed class LocalConsent(Action<Action<bool>> ask) : IConsentSdk
{
    /// <summary>1 accepted, 0 declined, absent before the first answer.</summary>
    public const string AnswerKey = "AdConsent";

    private const int Unanswered = -1;

    public static bool WasDeclined => Prefs.GetInt(AnswerKey, Unanswered) == 0;

    public bool CanRequestAds => Prefs.GetInt(AnswerKey) == 1;

    public void UpdateConsentInformation(ConsentRequest request, Action<string?> completed) => Delay.Frame().Then(() => completed(null));

    public void LoadAndShowFormIfRequired(Action<string?> completed)
    {
        if (Prefs.GetInt(AnswerKey, Unanswered) is 0 or 1)
            Delay.Frame().Then(() => completed(null));
        else
            ShowPrivacyOptionsForm(completed);
    }

    public void ShowPrivacyOptionsForm(Action<string?> completed) => ask(accepted =>
    {
        Prefs.SetBool(AnswerKey, accepted);
        Prefs.Flush();
        completed(null);
    });
}
