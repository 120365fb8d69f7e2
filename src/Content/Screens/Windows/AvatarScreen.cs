/*
 * Builds the window in which the player picks a helmet. Build makes one Choice for each sprite in
 * Avatars.All and one Trophy for each LevelType, and lays them out on a sheet. It then passes the
 * buttons, the animations, the blocker and the menu's own picture to an AvatarCanvas, the
 * component through which GarageWindows opens the window.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Garage.Windows;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Widgets;
using static ZDRGame.Content.Screens.Theme.Blocks;
using static ZDRGame.Content.Screens.Windows.WindowParts;

namespace ZDRGame.Content.Screens.Windows;

/// <summary>The choice of helmet, over the trophies that the driver has earned.</summary>
internal static class AvatarScreen
{
    private const float PictureSize = 112;

    /// <param name="shown">The menu's picture of the player.</param>
    public static SceneObject Build(Image shown)
    {
        // The array matters: the choices are read three times below, and a lazy query would build
        // new objects each time, so the buttons handed over would not be those on the sheet.
        var choices = Avatars.All.Select((_, index) => Choice(index)).ToArray();
        // Arguments run from left to right, so AvatarCanvas comes last, when the out variables
        // have been filled.
        return Layer("Avatar", SortOrders.Window,
            FadingBackdrop(out var background),
            Sheet(
                Title("Pick your helmet").FullWidth(),
                Row([.. choices]).Spaced(8),
                Divider(),
                Row(
                    Row([Label("Trophies", 22), .. Enum.GetValues<LevelType>().Select(Trophy)]).Spaced(22),
                    Spacer(),
                    PrimaryButton("Save").WithShortcut(Key.Enter, Key.Escape).Sized(200, ButtonHeight)
                        .Its(out Button save).PopsIn(out var saveAnimation))
                    .FullWidth())
                .DropsIn(out var sheet),
            Blocker().As(out var blocker),
            new AvatarCanvas
            {
                _avatarSprite = shown,
                _avatars = [.. choices.Select(choice => choice.GetInChildren<Button>()!)],
                _avatarsAnims = [.. choices.Select(choice => choice.Require<AFaderAnimation>())],
                _saveButton = save,
                _backgroundAnim = background,
                _mainWindowAnim = sheet,
                _agreeButtonAnim = saveAnimation,
                _avatarAnimationInterval = 1.4f,
                _raycastBlocker = blocker,
            });
    }

    /// <summary>
    /// The accent circle is 10 larger than the picture and so forms a ring 5 wide once enabled; it
    /// starts disabled. The button sits on the helmet and not on the root, hence GetInChildren in
    /// Build.
    /// </summary>
    private static SceneObject Choice(int index) => new SceneObject("Choice",
        new SceneObject("Frame", new Image(Shapes.Circle) { Color = Palette.Accent, Enabled = false },
            Shape(Avatars.All[index], Color.White).Named($"Helmet {index + 1}").Sized(PictureSize).Clickable()
                .With(new ButtonClickMask { AlphaLevel = 0.5f })).Sized(PictureSize + 10))
        .Sized(PictureSize + 22).PopsIn(out _, seconds: 0.05f);

    /// <summary>Lights up when the last level of its kind has been completed.</summary>
    private static SceneObject Trophy(LevelType type) => Column(
        Icon(Icons.Lock, 28, Palette.Muted.WithAlpha(0.5f)).Its(out Image symbol),
        Caption(type.ToString(), 15),
        new LevelTypeConstraint(type, LevelUtils.MaxLevelsAmount - 1, symbol, Icons.Trophy)
        {
            RequirementSatisfied = () => symbol.Color = Palette.Coin,
        }).Spaced(2);
}
