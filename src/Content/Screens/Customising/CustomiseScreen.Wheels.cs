/*
 * Builds the rims and suspension pages and handles the purchase of a suspension. The rim tiles and
 * the arrow buttons both act on one WheelsSelection panel, whose OnWheelsChanged event brings the
 * tiles up to date. The suspension page ties two gauges to a Collapse panel, and its Confirm
 * button runs ConfirmSuspension, which turns the currency events into a toast.
 */
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Showroom;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Economy;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Garage.Customising;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Customising;

// The pages for the rims and the suspension.
internal sealed partial class CustomiseScreen
{
    /// <summary>
    /// Sets both the grid's columns and the width of a tile, so a row fills the page after a change
    /// here.
    /// </summary>
    private const int RimsInRow = 3;
    private const float RimGap = 5, RimTileHeight = 66;

    /// <summary>Metres. Any lower, and the sports cars' tyres come through their wings.</summary>
    private const float LowestSetting = -0.05f;

    private TuningPage Rims()
    {
        var count = Label("", 26).Its(out Text text);
        // Rim indexes start at 0, so the highest is one less than the count: with 8 rims it would
        // be 7.
        var panel = new WheelsSelection
        {
            _carSelection = menu.Selection,
            _maxWheelIndex = CarModels.RimCount - 1,
            _wheelsText = text,
            _wheelsTextTemplate = "{0} / {1}",
        };
        // Each tile subscribes to the panel as it is built, so a change raised before this point
        // would not reach the tiles.
        var tiles = Grid(RimsInRow, [.. Enumerable.Range(0, CarModels.RimCount).Select(rim => RimTile(rim, panel))]).Spaced(RimGap);
        var stepper = Row(Step("Previous rim", Icons.ChevronLeft, Key.LeftArrow, panel.ReduceIndex), Spacer(), count, Spacer(),
            Step("Next rim", Icons.ChevronRight, Key.RightArrow, panel.AddIndex)).FullWidth();
        return new TuningPage("Rims", Icons.Tyre, CamerasEnum.Wheels, panel, FreeSave("Rims", panel.SaveWheel), tiles, stepper);
    }

    private static SceneObject Step(string name, Sprite symbol, Key key, Action step) =>
        IconButton(name, symbol, step).Styled(ButtonStyle.Plain).Sized(64, 42).WithShortcut(key);

    private static SceneObject RimTile(int rim, WheelsSelection panel)
    {
        var picture = new TextureImage();
        var chosen = Rim(Palette.Accent, stroke: 2);
        // Each tile compares the shown index with its own, so one event both marks the new rim and
        // clears the old mark.
        panel.OnWheelsChanged += (shown, car) =>
        {
            // Only the first rim differs from car to car, so the others' pictures are taken once.
            picture.Texture = CarPictures.Rim(rim, rim == 0 ? car : 0);
            chosen.SetActive(shown == rim);
        };
        // The name counts from 1 while Preview takes the index from 0. Three tiles and the two
        // gaps of 5 between them fill the inner width, so each tile is a third of what is left
        // after taking off 10.
        return CardButton($"Rim {rim + 1}", new SceneObject("Picture", picture).Sized(RimTileHeight - 4), chosen).Padded(0)
            .Sized((TuningPage.InnerWidth - (RimsInRow - 1) * RimGap) / RimsInRow, RimTileHeight).OnClick(() => panel.Preview(rim));
    }

    private TuningPage Suspension()
    {
        // The slider works in metres and the reading in centimetres, with a sign except at zero:
        // -0.05 shows as "-5 cm", 0.03 as "+3 cm" and 0 as "0 cm".
        var height = Gauge("Height", LowestSetting, SavedLook.MaxHeight,
            (text, metres) => text.ShowNumber(100 * metres, "+0;-0;0", " cm"), out var heightSlider);
        // The slider's value is a factor, turned into degrees only for the reading.
        var camber = Gauge("Camber", 0, SavedLook.MaxCamber,
            (text, factor) => text.ShowNumber(factor * CarLoad.DegreesPerCamber, "0.0", "°"), out var camberSlider);
        var panel = new Collapse { _carSelection = menu.Selection, _slider = heightSlider, _camberSlider = camberSlider };
        // Neither handler passes its value on; the panel holds both sliders and has one update for
        // the two.
        heightSlider.ValueChanged += _ => panel.UpdateCollapse();
        camberSlider.ValueChanged += _ => panel.UpdateCollapse();

        var price = Row(Caption("Price"), Spacer(), Title(Amounts.Dollars(Collapse.Price), 40).Colored(Palette.Money)).FullWidth();
        return new TuningPage("Suspension", Icons.Suspension, CamerasEnum.Suspension, panel,
            TuningPage.SaveButton("Confirm", ButtonStyle.Money, ConfirmSuspension),
            height, camber, Paragraph("Sets the car's stance. It handles just as before.", 20).Aligned(Anchor.Left), Divider(), price);
    }

    /// <summary>
    /// The toast depends on a currency event raised while the click is being sent. The handlers are
    /// attached just around that call, so that purchases made elsewhere do not announce a
    /// suspension; an answer raised after the call returns would bring up no toast.
    /// </summary>
    private void ConfirmSuspension()
    {
        CurrencyEvents.OnDollarsSuccesfull += Thank;
        CurrencyEvents.OnDollarsDeficient += Refuse;
        MenuUIEvents.SendConfirmButtonClicked();
        CurrencyEvents.OnDollarsSuccesfull -= Thank;
        CurrencyEvents.OnDollarsDeficient -= Refuse;

        // Named functions rather than lambdas, so that -= finds the same handlers that += added.
        void Thank() => menu.Toast.Announce(Sfx.Cash, Icons.Check, Palette.Money, "Suspension fitted");

        void Refuse() => menu.Toast.Announce(Sfx.Denied, Icons.Cash, Palette.Danger, "Not enough money");
    }
}
