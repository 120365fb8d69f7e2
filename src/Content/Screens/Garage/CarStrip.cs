/*
 * Lays out one tile per car model between two arrows, which also answer to the arrow keys. Clicks
 * and arrows only tell the shared CarSelection which car to show. Each tile has its own
 * ChosenCarListener, and through it updates its rim, padlock and colours, so no tile needs to know
 * about the others. CarPicture also serves other screens that need a car's picture.
 */
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Showroom;
using ZDRGame.Game.Garage;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Garage;

/// <summary>Every car as a small picture, between the arrows that step through them.</summary>
internal static class CarStrip
{
    public const float Height = 76;

    public static SceneObject Create(CarSelection selection) =>
        Row(Arrow("Previous car", Icons.ChevronLeft, Key.LeftArrow, selection.SelectLeft))
            .With([.. Enumerable.Range(0, CarModels.Count).Select(index => Tile(index, selection))])
            .With(Arrow("Next car", Icons.ChevronRight, Key.RightArrow, selection.SelectRight))
            .Named("Cars").Spaced(5).Sized(0, Height);

    private static SceneObject Arrow(string name, Sprite symbol, Key key, Action step) =>
        IconButton(name, symbol, step).Sized(40, Height).WithShortcut(key);

    private static SceneObject Tile(int index, CarSelection selection)
    {
        var picture = CarPicture(index, width: 74).Its(out TextureImage photo);
        var name = Label(CarModels.NameOf(index), 15).Its(out Text label);
        var padlock = Icon(Icons.Lock, 14, Palette.Muted).Anchored(Anchor.TopRight, -4, -5).Floating();
        var rim = Rim(Palette.Accent, stroke: 2);

        // The flag passed in is about the shown car, not this tile's, so it is ignored and
        // ownership is looked up by the tile's own index.
        void Show(Car shown, bool _)
        {
            bool isOwned = CarSelection.IsCarUnlocked(index);
            rim.SetActive(shown.Index == index);
            padlock.SetActive(!isOwned);
            // Only a car that is neither owned nor shown is dimmed.
            photo.Color = isOwned || shown.Index == index ? Color.White : Color.Grey(0.7f);
            label.Color = shown.Index == index ? Palette.Accent : isOwned ? Palette.Text : Palette.Muted;
        }

        return CardButton(CarModels.NameOf(index), picture, name, padlock, rim, new ChosenCarListener(Show))
            .Colored(ButtonStyle.Glass.Top).Padded(0).Spaced(0).Sized(76, Height).FullWidth().OnClick(() => selection.ChangeCarIndexTo(index));
    }

    public static SceneObject CarPicture(int index, float width)
    {
        // Twice as fine as it is shown at the reference size, for larger windows.
        var texture = CarPictures.Car(index, width: 2 * (int)width);
        // The height follows the texture's proportions: at width 74, a texture of 148 by 100 is
        // shown 50 high. Multiplying by the float width first keeps the division from being done
        // in integers.
        return new SceneObject("Picture", new TextureImage(texture)).Sized(width, width * texture.Height / texture.Width);
    }
}
