/*
 * Builds the city's offers and the black layer used when cars are changed. The level and car
 * switch offers work alike: the prompt calls Offered with an index, the handler fills the texts
 * and plays a sound, and the buttons call back into the prompt. The dollars offer has no
 * countdown; GameplayEvents shows and hides it, and the refuse button and the ad's outcome answer
 * through SendRewardedResponse. All three share Heading and Frame, so a change there reaches each
 * of them.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Levels;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Services;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Ads.Gates;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.City.Points;
using ZDRGame.Game.City.Switching;
using ZDRGame.Game.Levels;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.City;

/// <summary>The city's three offers: a level, another car, and dollars for an ad. The car can still be driven while one shows.</summary>
internal static class CityPrompts
{
    /// <summary>
    /// Given to each countdown prompt as both its interval and its warning time, so the two stay
    /// equal.
    /// </summary>
    private const int SecondsToAnswer = 8;
    private const float Width = 470;

    public static SceneObject Level(LevelList levels)
    {
        // Initialisers run from top to bottom, so _adWarnPanel has to stay above _adWarnText,
        // which uses the text that Countdown hands out.
        var prompt = new LevelPopUpPrompt
        {
            _levelNoticeAnalytics = new LevelNoticeAnalytics(),
            _adWarnPanel = Countdown("Starts in", out var seconds),
            _adWarnText = seconds,
            _secondsInterval = SecondsToAnswer,
            _secondsToDisplayWarn = SecondsToAnswer,
        };

        var words = Heading(Palette.Accent, out var caption, out var name).With(Label("", 26).Colored(Palette.Money).Its(out Text reward));
        // Levels count from 1 and the lists from 0: level 3 takes its name from Plans[2] and its
        // pay from Rewards[2]. Both lists need an entry for any level that is offered.
        prompt.Offered = level =>
        {
            (caption.Value, name.Value) = (FormattableString.Invariant($"{levels.Title} {level}"), levels.Plans[level - 1].Name);
            reward.Value = $"Pays {Amounts.Dollars(levels.Rewards[level - 1])}";
            InterfaceSounds.Play(Sfx.Countdown);
        };

        // Attaches the same analytics instance that the prompt holds, so the one it calls is the
        // one in the scene.
        return Offer("Level prompt", prompt, Icon(Icons.Flag, 44, Palette.Accent), words).With(prompt._levelNoticeAnalytics);
    }

    /// <param name="pictures">One for each car, of which the prompt shows the one on offer.</param>
    public static SceneObject CarSwitch(out TextureImage[] pictures)
    {
        // One image for each car, in the order of Specs, so a car's index is also its picture's.
        // The local is needed beside the out parameter because a lambda cannot capture an out
        // parameter.
        var images = pictures = [.. CarCatalogue.Specs.Select(_ => new TextureImage())];
        var words = Heading(Palette.Ad, out var caption, out var name).With(Line("", 20).Its(out Text terms));
        // Both callbacks write to the same text, so the terms show whichever answer about the ad
        // came last. The offer stands either way; only its wording changes.
        var gate = new RewardedConstraint
        {
            _screenName = "Car switch",
            _rememberResult = false,
            _rewardAvailable = () => terms.Value = "Borrow it for a short ad",
            _rewardUnavailable = () => terms.Value = "Borrow it for a drive",
        };
        var prompt = new CarSwitchPrompt
        {
            carSwitchAnalytics = new CarSwitchAnalytics(),
            rewardedConstraint = gate,
            _adWarnPanel = Countdown("Switch in", out var seconds),
            _adWarnText = seconds,
            _secondsInterval = SecondsToAnswer,
            _secondsToDisplayWarn = SecondsToAnswer,
            Offered = car =>
            {
                (caption.Value, name.Value) = (CarCatalogue.Specs[car].Kind, CarModels.NameOf(car));
                // Leaves one picture on: for car 1, images[1] matches itself and the others are
                // switched off. The index has to lie within Specs.
                Array.ForEach(images, image => image.Enabled = image == images[car]);
                InterfaceSounds.Play(Sfx.Countdown);
            },
        };

        var frame = new SceneObject("Pictures", [.. images.Select(image => Group("Picture", image))]).Sized(144, 81);
        // The name is read back from the gate, so the gate and the object it is attached to are
        // registered under the same one.
        return Offer("Car switch prompt", prompt, frame, words).With(prompt.carSwitchAnalytics).Gated(gate._screenName, gate);
    }

    /// <summary>Hidden until the events open it.</summary>
    /// <param name="amount">To be given the dollars on offer.</param>
    public static SceneObject Dollars(GameplayEvents events, out Text amount)
    {
        var words = Heading(Palette.Money, out var caption, out amount).With(Line("", 20).Its(out Text terms));
        // A finished ad answers true. A failed one answers false, just as the refuse button does,
        // so the receiver cannot tell a refusal from a failure by the response.
        var gate = new RewardedConstraint
        {
            _screenName = "City dollars",
            _rememberResult = false,
            _rewardAvailable = () => terms.Value = "Stop here and watch an ad to take it",
            _rewardUnavailable = () => terms.Value = "There is no ad to watch just now",
            _adWatchFinished = () => events.SendRewardedResponse(true),
            _adWatchFailed = () => events.SendRewardedResponse(false),
        };

        // Set once, since this offer has no Offered handler to write its caption on each showing.
        caption.Value = "Cash drop";
        var prompt = Frame("Dollars prompt", Row(Icon(Icons.Cash, 64, Palette.Money), words, Spacer()),
            refuse: Button("Refuse", () => events.SendRewardedResponse(false)),
            accept: AdButton("Watch", gate.WatchAd).AdOnly(gate._screenName, gate)).Hidden();
        // Plain assignments, so a second prompt built for the same events would replace this one.
        events._activateRewardedPrompt = () => prompt.SetActive(true);
        events._deactivateRewardedPrompt = () => prompt.SetActive(false);
        return prompt;
    }

    /// <summary>The black behind which one car is changed for another.</summary>
    public static SceneObject Fade() => Layer("Fader", SortOrders.Menu,
        Shape(null, Palette.Ink).Stretched().Its(out Image image), new Fader { imageToFade = image, speedOfFadingIn = 60, speedOfFadingOut = 6 });

    private static SceneObject Heading(Color color, out Text caption, out Text title) =>
        Column(Caption("").Colored(color).Its(out caption), Title("", 31).Its(out title)).Spaced(-2).Aligned(Anchor.Left);

    /// <summary>
    /// Builds only the display. The number starts empty and is left to the prompt, which receives
    /// the text as _adWarnText.
    /// </summary>
    private static SceneObject Countdown(string label, out Text seconds) =>
        Column(Caption(label, 15), Title("", 52).Colored(Palette.Accent).Its(out seconds)).Spaced(-6);

    /// <summary>
    /// The prompt's _adWarnPanel must be set before this call, for it is placed in the row here.
    /// Accept has no handler of its own: it calls OnCountdownFinished, while Refuse calls
    /// RestartCountdown.
    /// </summary>
    private static SceneObject Offer(string name, LevelPopUpPrompt prompt, SceneObject picture, SceneObject words) =>
        Frame(name, Row(picture, words, Spacer(), prompt._adWarnPanel),
            refuse: Button("Refuse", prompt.RestartCountdown),
            accept: PrimaryButton("Accept", prompt.OnCountdownFinished)).With(prompt);

    /// <summary>
    /// Binds X to the refusing button and Enter to the accepting one, whichever offer the frame
    /// holds.
    /// </summary>
    private static SceneObject Frame(string name, SceneObject about, SceneObject refuse, SceneObject accept) =>
        Panel(new Entrance(), about.FullWidth(), Row(Keyed(refuse, Key.X), Keyed(accept, Key.Enter)).FullWidth())
            .Named(name).Padded(new Edges(22, 14, 22, 18)).Sized(Width, 0);

    // Each answer has a key, for the driver's hands are on the keyboard.
    private static SceneObject Keyed(SceneObject button, Key key) => button.With(KeyCap(key.ToString())).WithShortcut(key).FullWidth();
}
