/*
 * Keeps a dialog hidden until Ask is called, then passes the player's choice once to everyone
 * waiting.
 */
using ZDRGame.Content.Screens.Theme;
using static ZDRGame.Content.Screens.Theme.Blocks;
using static ZDRGame.Content.Screens.Windows.WindowParts;

namespace ZDRGame.Content.Screens.Services;

/// <summary>Asks whether the player accepts ads.</summary>
internal sealed class ConsentForm
{
    private Action<bool>? answered;

    public ConsentForm() => Root = Layer("Consent form", SortOrders.Consent, Dialog("Ads and your privacy",
        Point(Icons.Ad, Palette.Ad, "ZDR Drive can show short ads for its own cars. Watching some of them earns you rewards."),
        Point(Icons.Shield, Palette.Money, "Nothing leaves this computer. What you play is noted only in files beside your saved game."),
        Point(Icons.Car, Palette.Accent, "Every car and level can be reached without ads. Change your mind any time under Privacy."),
        Button("Decline", () => Answer(false)),
        PrimaryButton("Accept", () => Answer(true))).Colored(Palette.Ink.WithAlpha(0.94f))).Hidden();

    public SceneObject Root { get; }

    public void Ask(Action<bool> onAnswer)
    {
        // Added rather than assigned, so a second request made while the form is open gets the
        // same answer.
        answered += onAnswer;
        Root.SetActive(true);
    }

    private void Answer(bool accepted)
    {
        // The list is cleared and the form hidden before the call, because a listener may call Ask
        // again; its new callback and the reopened form are then kept.
        var listeners = answered;
        answered = null;
        Root.SetActive(false);
        listeners?.Invoke(accepted);
    }
}
