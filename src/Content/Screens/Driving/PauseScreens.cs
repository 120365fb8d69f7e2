/*
 * Puts together the pause and restart controls of a driving scene: a row of buttons for the HUD,
 * and a layer of its own with the windows. Each button carries a list of steps that report to
 * analytics, open or close a window, and load a scene, and their order matters. The pause window
 * is opened and closed through its popup objects alone, while the restart dialog is also switched
 * on and off here, in OpenRestart and CloseRestart.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Levels.Pausing;
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Driving;

/// <summary>The pause and restart buttons of a driving scene, and the two windows that they open.</summary>
public sealed class PauseScreens
{
    private const float MenuWidth = 280;

    /// <summary>
    /// Feeds only the card of controls in the pause window: changing an entry changes what is drawn
    /// and binds no key. An entry with several keys gets a cap for each, so the indicators show Q,
    /// E and Z.
    /// </summary>
    private static readonly (string Action, string[] Keys)[] keyList =
    [
        ("Accelerate", ["W", "Up"]), ("Camera", ["C"]),
        ("Brake, reverse", ["S", "Down"]), ("Look back", ["B"]),
        ("Steer left", ["A", "Left"]), ("Look around", ["Right mouse"]),
        ("Steer right", ["D", "Right"]), ("Lights, high beam", ["L", "K"]),
        ("Handbrake", ["Space"]), ("Indicators, hazards", ["Q", "E", "Z"]),
        ("Boost", ["F"]), ("Engine on, off", ["I"]),
        ("Gear up, down", ["Shift", "Ctrl"]), ("Slow motion", ["G"]),
        ("Pause", ["Esc"]), ("Drop trailer", ["T"]),
        ("Flip the car", ["R"]),
    ];

    private readonly PauseAnalytics pauseAnalytics = new();
    private readonly RestartEvents restartAnalytics = new();
    private readonly LeaveCancelButton closePause = new();
    private readonly RestartCancelButton closeRestart = new();
    private readonly RestartButton askRestart = new();
    private readonly SceneLoader loader;
    /// <summary>
    /// False leaves the skip button out of both windows.
    /// </summary>
    private readonly bool canSkip;
    private readonly SceneObject restartDialog;

    /// <param name="canSkip">True in the numbered levels.</param>
    /// <param name="extra">Goes across the bottom of the pause window.</param>
    public PauseScreens(SceneLoader loader, bool canSkip, SceneObject? extra = null)
    {
        (this.loader, this.canSkip) = (loader, canSkip);
        // Comes after loader and canSkip are set, because the buttons of the dialog read both
        // while they are being made. The same holds for the pause window below.
        restartDialog = RestartDialog().Hidden();

        var pause = new PauseButton();
        Buttons = Row(
            IconButton("Pause", Icons.Pause, pauseAnalytics.SendPause, pause.ShowPopUp).WithShortcut(Key.Escape),
            IconButton("Restart", Icons.Restart, OpenRestart)).Docked(Anchor.TopLeft);

        Windows = Layer("Pause screens", SortOrders.Window, pauseAnalytics, restartAnalytics, pause, askRestart, closePause, closeRestart,
            PauseWindow(extra), restartDialog);
    }

    /// <summary>A row for the top left corner of the HUD. More buttons may be added to it.</summary>
    public SceneObject Buttons { get; }

    /// <summary>A canvas of its own.</summary>
    public SceneObject Windows { get; }

    /// <summary>
    /// The spacer takes up the slack in each row, so the caps end at the same right edge however
    /// long the action's name is.
    /// </summary>
    private static SceneObject KeyList() => Grid(2, [.. keyList.Select(entry =>
        Row(Line(entry.Action, 21), Spacer()).With([.. entry.Keys.Select(KeyCap)]).Spaced(5).Padded(new Edges(12, 0)).Sized(264, 33))]).Spaced(4);

    private SceneObject PauseWindow(SceneObject? extra)
    {
        // Restart closes this window before it opens the dialog. Closing sets the game going, so
        // the other way round the game would run on behind the question.
        var menu = Column(
            Title("Paused", 56), Gap(4),
            PrimaryButton("Continue", pauseAnalytics.SendContinue, closePause.HidePopUp).WithIcon(Icons.Play).WithShortcut(Key.Escape).FullWidth(),
            Button("Restart", closePause.HidePopUp, OpenRestart).WithIcon(Icons.Restart).FullWidth(),
            SkipButton(pauseAnalytics.SendSkip, closePause.HidePopUp),
            Button("Garage", pauseAnalytics.SendGarage, closePause.HidePopUp, loader.LoadGarage).WithIcon(Icons.Garage).FullWidth());

        var keys = Card(Caption("Controls"), KeyList()).Colored(Palette.Ink.WithAlpha(0.45f));
        // Without an extra, a null is passed on and the sheet holds just the menu and the keys.
        var sheet = Sheet(new Entrance(new Vector2(0, -16)), Row(menu.Sized(MenuWidth, 0), keys).Spaced(32), extra?.FullWidth());
        return Backdrop(new LeaveLevelPopup(), new Entrance(), sheet).Named("Pause window");
    }

    // Every way out closes its window first, which sets the game going again: a transition would never end at time scale 0.
    private SceneObject RestartDialog()
    {
        // Where skipping is not allowed, SkipButton gives null and OfType drops it below, which
        // leaves three parts instead of four.
        SceneObject?[] parts =
        [
            Paragraph("You will go back to the start."),
            Button("Continue", restartAnalytics.SendContinueClicked, CloseRestart).WithShortcut(Key.Escape),
            SkipButton(restartAnalytics.SendSkipClicked, CloseRestart),
            PrimaryButton("Restart", restartAnalytics.SendRestartClicked, CloseRestart, loader.RestartLevel).WithShortcut(Key.Enter),
        ];
        return Dialog("Start again?", [.. parts.OfType<SceneObject>()]);
    }

    /// <summary>
    /// Each window brings its own report and its own way of closing, and both run before the level
    /// is skipped.
    /// </summary>
    private SceneObject? SkipButton(Action report, Action close) => canSkip
        ? Button("Skip", report, close, loader.SkipLevel).WithIcon(Icons.Skip).With(new ContinueButtonDisabler()).FullWidth()
        : null;

    /// <summary>
    /// The dialog is not handed to askRestart, so it has to be shown in a step of its own.
    /// CloseRestart must undo both steps.
    /// </summary>
    private void OpenRestart()
    {
        restartAnalytics.SendRestartMenuClicked();
        askRestart.ShowPopUp();
        restartDialog.SetActive(true);
    }

    /// <summary>
    /// Each button in the dialog calls this, and calls it before any step that loads a scene.
    /// </summary>
    private void CloseRestart()
    {
        restartDialog.SetActive(false);
        closeRestart.HidePopUp();
    }
}
