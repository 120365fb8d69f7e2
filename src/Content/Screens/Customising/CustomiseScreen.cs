/*
 * Runs the customising layer: a frame with a header and tabs, and a set of tuning pages of which
 * at most one is open. The constructor builds it all once and leaves it hidden. Open puts the
 * garage menu away and turns to the first page; Close undoes this. Page changes go through TurnTo,
 * which keeps openPage in step, null meaning that none is open.
 */
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Screens.Garage;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Economy;
using ZDRGame.Game.Garage;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Customising;

/// <summary>Takes the place of the garage's main screen, so that the car cannot be changed, with a tab for each thing to customise.</summary>
internal sealed partial class CustomiseScreen
{
    private readonly GarageMenu menu;
    private readonly TuningPage[] pages;
    private readonly SceneObject frame;
    private readonly Text carName;
    private TuningPage? openPage;

    public CustomiseScreen(GarageMenu menu)
    {
        // Has to come first, for the page builders on the next line read menu.Selection.
        this.menu = menu;
        // This order is also that of the tabs, and Open starts with the first page.
        pages = [Paint(), Neon(), Tint(), Rims(), Suspension()];
        foreach (var page in pages)
            page.Tab.OnClick(() => TurnTo(page));

        frame = Group("Frame", new Entrance(),
            Header("Customise", BackButton(Close).Styled(ButtonStyle.Glass)).With(Title("").Colored(Palette.Accent).Its(out carName)),
            Row([.. pages.Select(page => page.Tab)]).Named("Tabs").Spaced(8).Sized(0, CarStrip.Height)
                .Anchored(Anchor.BottomLeft, 0, Margin).FullWidth(Margin, Margin + CarDetails.Width + 2 * Spacing)).Hidden();

        // The balance is only announced when it changes, so its chip stays alive while the canvas is off.
        var balance = MoneyChip("").Its(out Text dollars).With(new DollarsText(dollars)).Docked(Anchor.TopRight);
        Root = Layer("Customising", SortOrders.Menu, GarageMenu.Shading(), frame, balance).With([.. pages.Select(page => page.Root)]);
        Root.Require<Canvas>().Enabled = false;
    }

    public SceneObject Root { get; }

    public void Open()
    {
        // Read at each opening, since another car may have been chosen since the last one.
        carName.Value = CarModels.NameOf(menu.Selection.GetCarIndex());
        menu.Hide();
        MenuUIEvents.SendCameraLockedToMove(true);
        SetShown(true);
        TurnTo(pages[0]);
    }

    /// <summary>
    /// Turning to null closes the page and clears openPage. Without that, the next Open would find
    /// its first page already set, and TurnTo would return without opening it.
    /// </summary>
    private void Close()
    {
        TurnTo(null);
        SetShown(false);
        menu.Header.SendTuningButtonCancelled();
        menu.Show();
    }

    private void SetShown(bool isShown)
    {
        Root.Require<Canvas>().Enabled = isShown;
        frame.SetActive(isShown);
    }

    /// <summary>
    /// The old page is closed before the new one opens, so two are not open together. A click on
    /// the open page's tab does nothing.
    /// </summary>
    private void TurnTo(TuningPage? page)
    {
        if (page == openPage)
            return;

        openPage?.SetOpen(false);
        openPage = page;
        openPage?.SetOpen(true);
    }
}
