using ZDRGame.Content.Screens.Hud;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Game.Levels.SetUp;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Driving;

/// <summary>What a level adds to the driving HUD: its title with the countdown, and the way to the next checkpoint.</summary>
public sealed class LevelHud
{
    /// <summary>The countdown is over before a sentence can be read, so the task stays this much longer.</summary>
    private const float ReminderSeconds = 4;

    private readonly Text caption;
    private readonly Text name;
    private readonly Text task;
    private readonly Text reminder;
    private readonly SceneObject tally;

    public LevelHud()
    {
        var fade = new WidgetGroup();
        var number = Numerals("", 170).Sized(420, 200).Its(out Text digits);
        var title = Panel(Caption("").Colored(Palette.Accent).Its(out caption), Title("", 40).Its(out name), Line("").Its(out task))
            .Padded(new Edges(40, 14, 40, 16)).Spaced(0).Anchored(Anchor.Top, 0, -Margin);
        var afterStart = Chip(Line("", 22).Colored(Palette.Text).Its(out reminder)).Named("Task").Padded(new Edges(20, 0)).Sized(0, 40)
            .Anchored(Anchor.Top, 0, -DrivingHud.TopRowHeight).ShownFor(ReminderSeconds).Hidden();
        Guide = GuideChip.Create(out tally);
        Counter = new CheckpointsCounterPresenter { _checkpointsFormat = "{0} / {1}", _checkpointsText = tally.GetInChildren<Text>() };

        void Count(int left)
        {
            InterfaceSounds.Play(left > 0 ? Sfx.Countdown : Sfx.Go);
            digits.Color = left > 0 ? Palette.Text : Palette.Accent;
            title.SetActive(left > 0);
            Guide.Owner.SetActive(left == 0);
            afterStart.SetActive(left == 0);
        }

        Countdown = new LevelCountdown
        {
            _countdown = digits,
            _group = fade,
            _countdownFrom = 3,
            _minimumSize = new Vector2(0.6f),
            _maxTextSize = Vector2.One,
            _oneCountDuration = 0.55f,
            Counted = Count,
        };

        Root = Group("Level HUD", Counter, Guide.Owner.Hidden(), afterStart,
            Group("Countdown", Countdown, title, new SceneObject("Number", fade, number).Anchored(Anchor.Center, 0, 90)));
    }

    public SceneObject Root { get; }

    public LevelCountdown Countdown { get; }

    public CheckpointsCounterPresenter Counter { get; }

    public CheckpointGuide Guide { get; }

    /// <param name="route">For a level on the streets, where a straight line to a checkpoint would lead across buildings.</param>
    public void Introduce(string mode, string levelName, string whatToDo, CheckpointManager checkpoints, GuideRoute? route = null)
    {
        (caption.Value, name.Value, task.Value, reminder.Value) = (mode, levelName, whatToDo, whatToDo);
        Guide.Target = () => checkpoints.Current?.Transform;
        Guide.Route = route;
        if (route is not null)
            checkpoints.CheckpointPassed += route.Passed;

        tally.SetActive(checkpoints.CheckpointsAmount > 1);

        // The counter leaves the finish out, so it would end on one more than its total.
        checkpoints.FinishPassed += () => Root.SetActive(false);
    }
}
