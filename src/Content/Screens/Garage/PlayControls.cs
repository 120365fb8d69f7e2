/*
 * Builds the garage's two buttons for the shown car as wired-up widgets. The decisions lie with
 * PlayButton and CarRewardedConstraint, which receive their icons, rectangles and callbacks
 * through fields. When PlayButton raises FaceChanged with a sprite, the handler looks that sprite
 * up in the faces table and changes the main button's label and style to match. AdGate puts its
 * gate beside the visible row, and not on it, so that hiding the row leaves the gate running.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Services;
using ZDRGame.Game.Ads.Gates;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Widgets;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Garage;

/// <summary>The buttons that act on the shown car: win it with ads, and buy, select or drive it.</summary>
internal static class PlayControls
{
    private const float Height = 76;
    private const float LabelSize = 40;

    /// <summary>
    /// Looked up without a fallback, so each sprite given to Face or reported by FaceChanged needs
    /// an entry here, or the indexer throws.
    /// </summary>
    private static readonly Dictionary<Sprite, (string Label, ButtonStyle Style)> faces = new()
    {
        [Icons.Cart] = ("Buy", ButtonStyle.Money),
        [Icons.Check] = ("Select", ButtonStyle.Primary),
        [Icons.Flag] = ("Drive", ButtonStyle.Primary),
    };

    public static SceneObject MainButton(BuyCarButton buy, out PlayButton play)
    {
        var button = Face(Icons.Check, out var icon, out var label).Named("Play").Clickable().WithShortcut(Key.Enter);
        // A second face of the same size that is neither clickable nor bound to a key; PlayButton
        // gets just its rectangle.
        var falling = Face(Icons.Check, out _, out _).Anchored(Anchor.Top);
        play = new PlayButton
        {
            _buyCarButton = buy,
            _button = button.Require<Button>(),
            _unlockCar = buy.SendConfirmation,
            _referenceGraphic = icon,
            _lockedSprite = Icons.Cart,
            _defaultSprite = Icons.Check,
            _playSprite = Icons.Flag,
            _fallingButton = falling.Rect(),
        };
        play.FaceChanged += face =>
        {
            label.Value = faces[face].Label;
            button.Styled(faces[face].Style);
        };
        return new SceneObject("Main button", buy, play, button, falling).Sized(CarDetails.Width, Height);
    }

    /// <summary>The gate stays alive for every car, and shows its face only for one that ads can win.</summary>
    public static SceneObject AdGate(CarSelection selection, GarageRewards rewards)
    {
        // One name serves as the object's name, the source of the reward's id and the screen name
        // of both ad components, so a change here reaches them together.
        const string Name = "Car for ads";
        var style = ButtonStyle.Ad;
        var face = Row(new Image(Shapes.Key), Icon(Icons.Ad), Label("", 26).Its(out Text count))
            .Colored(style.Top, style.Bottom).Padded(new Edges(0, 0, 0, 3)).Sized(CarDetails.Width, ButtonHeight).Blocking();
        var gate = new CarRewardedConstraint
        {
            _carSelection = selection,
            _watchRewardImage = face,
            _saveOneReward = true,
            _adWatchFinished = rewards.WelcomeCar,
            _adWatchFailed = rewards.ExplainFailedAd,
            _screenName = Name,
        };
        return Row(face, new ExtendedButton(InterfaceSounds.Click), new ControlLook(face.Require<Image>()))
            .Named(Name).AdOnly(GarageRewards.IdOf(Name), gate, face)
            .With(new MultipleRewardedViewsConstraints(gate) { _text = count, _textTemplate = "Or watch ads", _screenName = Name });
    }

    private static SceneObject Face(Sprite symbol, out Image icon, out Text label) =>
        Row(new Image(Shapes.Key), Icon(symbol, 36).Its(out icon), Title(faces[symbol].Label, LabelSize).Its(out label))
            .Styled(faces[symbol].Style).Padded(new Edges(0, 0, 0, 3)).Sized(CarDetails.Width, Height);
}
