/*
 * Builds the window where the player picks a time of day before going on to the type of race. A
 * card's click passes its index to TimeSelector, which holds the matching outlines and the cover
 * over the Next button. Next saves the mode, reports it, closes this window, shows the race types
 * and starts loading; the back button closes the window and returns to the menu without saving
 * here.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Screens.Windows;
using ZDRGame.Game.Ads.Placements;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Garage.Loading;
using ZDRGame.Game.Garage.TimeOfDay;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Garage;

/// <summary>The window between the garage and the modes: day, evening or night.</summary>
internal static class TimeOfDayScreen
{
    /// <summary>
    /// The position in this array is the index that SelectTime receives, so index 1 means Evening.
    /// Outlines and cards are both made from it in this order, which keeps each rim with its own
    /// card.
    /// </summary>
    private static readonly (TimeModes Mode, Sprite Picture, Sprite Icon, string Summary)[] times =
    [
        (TimeModes.Day, GaragePictures.Day, Icons.Day, "Clear skies and a long view"),
        (TimeModes.Evening, GaragePictures.Evening, Icons.Evening, "Low sun and long shadows"),
        (TimeModes.Night, GaragePictures.Night, Icons.Night, "Street lamps and head lights"),
    ];

    /// <param name="returnToMenu">Runs when the player goes back.</param>
    public static SceneObject Create(TypeOfRace navigation, Action returnToMenu)
    {
        var outlines = times.Select(_ => Rim(Color.Clear, stroke: 4)).ToArray();
        var next = PrimaryButton("Next").WithIcon(Icons.Flag).WithShortcut(Key.Enter);
        // Placed after Next in their shared holder and made to block the pointer, so it covers the
        // button for as long as it is active.
        var protector = Card(Label("Pick a time", 26).Colored(Palette.Muted)).Padded(0).Stretched(-3).Blocking();
        var selector = new TimeSelector(protector, [.. outlines.Select(rim => rim.Require<Image>())], Color.Clear, Palette.Accent);
        next.OnClick(selector.SaveCurrentMode, navigation.SendTimeSelectAnalytics, selector.DisablePopUp, navigation.ShowTypeOfRace,
            next.StartsLoading(GarageButtonsEnum.TimeChoose, new SelectButtonHandler()));

        var cards = times.Select((time, index) =>
            CardButton(time.Mode.ToString(), Shape(time.Picture, Color.White), Gap(2),
                    Row(Icon(time.Icon, 34, Palette.Accent), Title(time.Mode.ToString(), 40)), Line(time.Summary), Gap(4), outlines[index])
                .Padded(12).Spaced(4).OnClick(() => selector.SelectTime(index)));

        return Layer("Time of day", SortOrders.Window,
            Page("Time of day", BackButton(selector.DisablePopUp, returnToMenu),
                    Column(Row([.. cards]).Spaced(24), new SceneObject("Way on", next.Stretched(), protector).Sized(300, 64)).Spaced(44))
                .With(selector));
    }
}
