/*
 * Builds the paint, neon and tint pages on one pattern: a picker's hue slider and shade box go to
 * a panel, the picker's Changed event drives that panel, and a TuningPage holds both with a save
 * button. Each page attaches its panel to Changed before calling picker.Build, which adds handlers
 * of its own. The panel is therefore updated before the factory swatch and the marks are.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Garage.Customising;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Customising;

// The pages on which a colour is picked.
internal sealed partial class CustomiseScreen
{
    private TuningPage Paint()
    {
        var picker = new ColorPicker(boxHeight: 200);
        var panel = new ColorChange { _carSelection = menu.Selection, _hSlider = picker.Hue, _boxSlider = picker.Box };
        picker.Changed += panel.UpdateColor;
        return new TuningPage("Paint", Icons.Paint, CamerasEnum.Paint, panel, FreeSave("Paint", panel.SaveColor), picker.Build(panel,
            ("Red", 0xD0121E), ("Orange", 0xF2640C), ("Yellow", 0xFFD21A), ("Lime", 0x7CD014), ("Green", 0x0E6B3A), ("Sky", 0x22A8E8),
            ("Blue", 0x1838B0), ("Purple", 0x7A22D0), ("Pink", 0xF0388E), ("White", 0xF0F0F0), ("Black", 0x141414)));
    }

    private TuningPage Neon()
    {
        var picker = new ColorPicker(boxHeight: 180);
        var lights = Toggle("Underglow", false).Its(out Toggle toggle);
        var panel = new NeonChange { _carSelection = menu.Selection, _hSlider = picker.Hue, _boxSlider = picker.Box, _visibilityToggle = toggle };
        // The switch alone changes only the visibility; the colour is left as it was.
        toggle.ValueChanged += _ => panel.UpdateVisibility();

        // Whoever picks a colour wants to see it.
        picker.Changed += () =>
        {
            // Set silently, because a notice would run the toggle's handler and update the
            // visibility twice. The silent change reaches nobody, hence the direct call that
            // follows.
            toggle.SetWithoutNotice(true);
            panel.UpdateVisibility();
            panel.UpdateColor();
        };
        return new TuningPage("Neon", Icons.Neon, CamerasEnum.Neon, panel, FreeSave("Neon", panel.SaveColor),
            Setting("Underglow", lights).Sized(0, 40), Gap(0),
            picker.Build(panel, ("Blue", 0x2850FF), ("Purple", 0xA828FF), ("Pink", 0xFF28B4), ("Red", 0xFF2018), ("Green", 0x30FF40)));
    }

    private TuningPage Tint()
    {
        var picker = new ColorPicker(boxHeight: 168);
        // The slider holds a share from 0 to 1 and the reading is a percentage, so 0.35 shows as
        // "35%".
        var amount = Gauge("Strength", 0, 1, (text, share) => text.ShowNumber(100 * share, "0", "%"), out var slider);
        var panel = new GlassCustomization { _carSelection = menu.Selection, _hSlider = picker.Hue, _boxSlider = picker.Box, _slider = slider };
        // Strength and colour take separate paths: the slider calls UpdateGlass, the picker
        // UpdateGlassColor.
        slider.ValueChanged += _ => panel.UpdateGlass();
        picker.Changed += panel.UpdateGlassColor;
        return new TuningPage("Tint", Icons.Window, CamerasEnum.WindowTint, panel, FreeSave("Tint", panel.SaveGlass), amount,
            picker.Build(panel, ("Blue", 0x0C3C8C), ("Green", 0x0A5A44), ("Bronze", 0x7A4A0C), ("Red", 0x780C1C), ("Purple", 0x4C1484)));
    }

    /// <summary>
    /// The word in what serves only the toast, as in "Paint saved"; the saving itself is the action
    /// passed in.
    /// </summary>
    private SceneObject FreeSave(string what, Action save) => TuningPage.SaveButton("Save", ButtonStyle.Primary, save,
        () => menu.Toast.Announce(Sfx.Checkpoint, Icons.Check, Palette.Money, $"{what} saved"));

    /// <summary>A slider under its name and its reading.</summary>
    private static SceneObject Gauge(string name, float min, float max, Action<Text, float> read, out Slider slider)
    {
        var heading = Row(Label(name, 22), Spacer(), Label("", 24).Colored(Palette.Accent).Its(out Text reading)).Sized(0, 26).FullWidth();
        // Writes the reading for the starting value of 0, so the label is not blank before the
        // slider first reports a change.
        read(reading, 0);
        return Column(heading, Slider(name, min, max, 0, value => read(reading, value)).Its(out slider).FullWidth()).Spaced(0).FullWidth();
    }
}
