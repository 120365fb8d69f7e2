/*
 * Puts the interface's building blocks on one screen, and a dialog on another, in front of the day
 * sky and without starting the game. Show adds the screen, aims the camera, queues a click if one
 * is asked for and runs the stage, so that a list can be caught open. Sampler composes the first
 * screen from two panels and a few docked pieces.
 */
using ZDRGame.Content.Lighting;
using ZDRGame.Content.Screens.Theme;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Playtest.Shots;

/// <summary>The theme's building blocks side by side, for judging a change to them.</summary>
internal sealed class ThemeShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("theme", stage => Show(stage, Sampler(), click: "Quality")),
        new("theme-dialog", stage => Show(stage, Dialog("Leave the level?",
            Paragraph("Your progress in this level will be lost, but the money and the coins that you picked up are yours to keep."),
            Button("Garage").WithIcon(Icons.Garage), PrimaryButton("Continue")))),
    ];

    private static void Show(Stage stage, SceneObject screen, string? click = null)
    {
        Scene.Add(Skies.Day());
        Scene.Add(Layer("Screen", SortOrders.Menu, screen));
        stage.Look(from: default, at: new Vector3(0, 0.2f, 1));
        // The target is looked up after the screen has been added, and the ! means that it must be
        // there. The run below carries out the click.
        if (click is not null)
            InputQueue.Click(ClickTarget.Find(click)!.Point);

        stage.Run(0.5f);
    }

    private static SceneObject Sampler()
    {
        var buttons = Panel(Caption("Buttons"), Row(Button("Garage"), PrimaryButton("Drive").WithIcon(Icons.Play)),
            Row(MoneyButton("$4,500"), AdButton("Watch")), Row(BackButton(), IconButton("Pause", Icons.Pause), CloseButton()),
            PrimaryButton("Disabled").Its(out Button disabled), Divider(), Row(Badge("New", Palette.Accent), KeyCap("Esc"), Line("Pause")));
        // Its hands the button out of the nested calls, so that it can be switched off once the
        // panel is built.
        disabled.Interactable = false;

        // Sixteen cards in four columns make four rows of 80, at least 320 in a view 200 high, so
        // the scrolling really is put to use.
        var controls = Panel(Title("Settings"), Setting("Quality", Dropdown("Quality", ["Low", "Medium", "High"], 1)),
            Scrolling(Grid(4, [.. Enumerable.Range(1, 16).Select(n => CardButton($"{n}", Title($"{n}")).Sized(100, 80))])).Sized(456, 200),
            Setting("Volume", Slider("Volume", 0, 1, 0.6f)), Setting("Shadows", Row(Toggle("On", true), Toggle("Off", false))));

        return Group("Sampler", Row(buttons, controls), Numerals("128 km/h", 64).Docked(Anchor.TopLeft),
            Row(CoinChip("35"), MoneyChip("$12,500")).Docked(Anchor.TopRight));
    }
}
