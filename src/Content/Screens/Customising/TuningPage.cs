/*
 * Builds one tab of the car customising screen and the page behind it, and keeps the two in step.
 * The caller makes the save button with SaveButton and hands it to the constructor, which ties it
 * to an UnsavedMark. That mark reads the panel's HasChanges after each frame and, when the answer
 * changes, switches the badge, the reset button and the save button together. The page starts
 * hidden and its tab unmarked, so nothing of it shows until SetOpen(true), which also moves the
 * camera.
 */
using ZDRGame.Content.Screens.Garage;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Garage.Customising;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Customising;

/// <summary>One thing that can be changed about a car: its tab, its shot of the camera, and its panel over the button that saves.</summary>
internal sealed class TuningPage
{
    /// <summary>
    /// CarDetails.Width less 22 on either side, the room that is left between the paddings of the
    /// panel.
    /// </summary>
    public const float InnerWidth = CarDetails.Width - 2 * Padding;

    private const float Padding = 22;

    private readonly CamerasEnum shot;
    private readonly SceneObject chosenRim = Rim(Palette.Accent, stroke: 2).Hidden();
    private readonly Text tabLabel;
    private readonly Image tabIcon;

    /// <param name="save">From <see cref="SaveButton"/>.</param>
    public TuningPage(string name, Sprite symbol, CamerasEnum shot, TuningPanel panel, SceneObject save, params SceneObject[] controls)
    {
        this.shot = shot;
        Tab = CardButton(name, Icon(symbol, 34, Palette.Muted).Its(out tabIcon), Label(name, 20).Its(out tabLabel), chosenRim)
            .Colored(ButtonStyle.Glass.Top.WithAlpha(1), ButtonStyle.Glass.Bottom.WithAlpha(1)).Padded(0).Spaced(2)
            .Sized(150, CarStrip.Height).FullWidth();

        var reset = IconButton("Reset", Icons.Undo, panel.Reload).Sized(CarStrip.Height);
        var badge = Badge("Not saved", Palette.Accent).Hidden();
        var mark = new UnsavedMark(panel, hasChanges =>
        {
            // Runs only when the answer differs from the last one shown. The first check always
            // gets here, as nothing was shown before it, so the buttons have their right state
            // from then on.
            badge.SetActive(hasChanges);
            save.Require<Button>().Interactable = reset.Require<Button>().Interactable = hasChanges;
        });

        // Within the click, so that the second half of a double click cannot pay again.
        save.OnClick(mark.Refresh);

        Root = Group($"{name} page", panel, mark,
            Panel(new Entrance(new Vector2(24, 0)), Row(Title(name, 36), Spacer(), badge).Spaced(0).Sized(InnerWidth, 40)).With(controls)
                .Padded(new Edges(Padding, 16, Padding, Padding)).Anchored(Anchor.TopRight, -Margin, -GarageMenu.BelowTopBar),
            Row(reset, save).Sized(CarDetails.Width, CarStrip.Height).Docked(Anchor.BottomRight)).Hidden();
    }

    public SceneObject Root { get; }

    public SceneObject Tab { get; }

    public static SceneObject SaveButton(string label, ButtonStyle style, params ReadOnlySpan<Action?> listeners) =>
        ButtonFace(label, style).With(Icon(Icons.Check, 30), Title(label, 36)).Styled(style).Sized(0, CarStrip.Height).FullWidth()
            .OnClick(listeners).WithShortcut(Key.Enter);

    public void SetOpen(bool isOpen)
    {
        Root.SetActive(isOpen);
        chosenRim.SetActive(isOpen);
        (tabIcon.Color, tabLabel.Color) = isOpen ? (Palette.Accent, Palette.Accent) : (Palette.Muted, Palette.Text);
        // Closing sends no camera move, so when two pages swap, the shot comes from the one that
        // opens.
        if (isOpen)
            MenuUIEvents.SendCameraMove(shot);
    }
}
