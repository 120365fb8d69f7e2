/*
 * Builds the window with seven daily rewards, a countdown to the next one and the buttons that
 * claim. Build turns each entry of week into a Cell, whose Reward shows its state on the tile and
 * whose payer holds the amount. A DailyReward component receives the cells' rewards, the buttons
 * and the animations and runs the window, while Build connects the clicks, the sounds and the
 * countdown to it. The last day's Reward also decides, through NextReward, whether the countdown
 * is still shown.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Services;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Rewards.Daily;
using ZDRGame.Game.Rewards.Daily.Payers;
using static ZDRGame.Content.Screens.Theme.Blocks;
using static ZDRGame.Content.Screens.Windows.WindowParts;

namespace ZDRGame.Content.Screens.Windows;

/// <summary>A week of rewards.</summary>
internal static class DailyRewardScreen
{
    /// <summary>
    /// The index is the day, counted from 0. A zero means that the currency is not paid, and a day
    /// needs at least one amount above zero, because Cell takes a day without dollars for a day of
    /// coins.
    /// </summary>
    private static readonly (int Dollars, int Coins)[] week = [(500, 0), (750, 0), (0, 10), (1250, 0), (1500, 10), (2000, 0), (4000, 25)];

    /// <summary>
    /// One set of tiles that the Reward of every cell shares.
    /// </summary>
    private static readonly RewardData backgrounds = new()
    {
        DefaultBackground = Tile(Color.Hex(0x16202D), rim: Color.Hex(0x2A5C40)),
        ActiveBackground = Tile(Color.Hex(0x4A3A1A), rim: Palette.Accent),
        LockedBackground = Tile(Palette.Raised, rim: Palette.Raised),
    };

    /// <param name="menuHeader">Gives way to the window's own while that is up.</param>
    public static SceneObject Build(SceneObject menuHeader)
    {
        // Built once and kept as an array, since the row, the reward list and the click handlers
        // below must all refer to the same cells.
        var cells = week.Select((_, day) => Cell(day)).ToArray();
        // Made ahead of the layer because NextReward fills in its text field while the layer's
        // arguments are being evaluated.
        var countdown = new RewardCountdown { _countdownHours = 24, _readyText = "Ready" };
        var screen = Layer("Daily reward", SortOrders.Window,
            FadingBackdrop(out var background),
            Chip(Icon(Icons.Calendar, 26, Palette.Accent), Label("Come back every day")).Docked(Anchor.TopLeft).Hidden().As(out var header),
            Sheet(
                TitleBar("Daily reward", CloseButton().As(out var close)),
                Row([.. cells]).Spaced(10).As(out var days),
                Row(
                    NextReward(countdown, lastDay: cells[^1].Require<Reward>()),
                    Spacer(),
                    Row(AdButton("Claim x3").As(out var triple),
                            MoneyButton("Claim").WithShortcut(Key.Enter).Sized(200, ButtonHeight).As(out var claim))
                        .PopsIn(out var buttons))
                    .FullWidth())
                .DropsIn(out var sheet),
            Blocker().As(out var blocker),
            countdown);

        // Added after the layer is complete, as it needs the parts that the out variables collect
        // there.
        var window = screen.Add(new DailyReward
        {
            _rewardPanel = days,
            _rewards = [.. cells.Select(cell => cell.Require<Reward>())],
            _claimButton = claim.Require<Button>(),
            _tripleRewardButton = triple.Require<Button>(),
            _rewardCountdown = countdown,
            dailyRewardTopLeftPanel = header,
            mainMenuTopLeftPanel = menuHeader,
            _backgroundAnim = background,
            _mainWindowAnim = sheet,
            _colectPanelAnim = buttons,
            _raycastBlocker = blocker,
        });

        countdown.RewardReady += window.OnRewardReady;
        close.OnClick(window.SendEventBack, window.DisableWindow);
        claim.OnClick(window.SendEventClaim);
        // The click itself sends the event, while the tripled payment is handed to ForAnAd.
        triple.OnClick(window.SendEventX3).ForAnAd("DailyRewardX3", window.TripleRewardAmount);
        // ClaimReward takes no day, so a click on any cell makes the same request, and the window
        // decides which reward that concerns.
        foreach (var cell in cells)
        {
            cell.OnClick(window.SendEventClaim, window.ClaimReward);
            // Tied to the claim and not to the click, so a click that claims nothing makes no
            // sound here.
            cell.Require<Reward>().RewardClaimed += () => InterfaceSounds.Play(Sfx.Cash);
        }

        return screen;
    }

    /// <summary>The countdown runs on after the last day, when it leads to nothing and so is not shown.</summary>
    private static SceneObject NextReward(RewardCountdown countdown, Reward lastDay)
    {
        var wait = Column(Caption("Next reward"), Title("", 34).Its(out countdown._countdownText)).Spaced(0).Aligned(Anchor.Left);
        var done = Title("All collected", 34).Colored(Palette.Money);
        // Added with +=, because Cell has already assigned a listener that updates the tile; a
        // plain assignment would drop it.
        lastDay.StateShown += state =>
        {
            wait.SetActive(state != RewardState.Taken);
            done.SetActive(state == RewardState.Taken);
        };
        return Row(wait, done);
    }

    private static SceneObject Cell(int day)
    {
        var (dollars, coins) = week[day];
        // Dollars come first when a day pays both. Day 5, with (1500, 10), gets a DollarsReward of
        // 1500 and, further down, a DiamondsRewardWrapper for the 10 coins; day 3, with (0, 10),
        // gets a DiamondsReward alone.
        NewBaseReward payer = dollars > 0 ? new DollarsReward(dollars) : new DiamondsReward(coins);
        bool paysBoth = dollars > 0 && coins > 0;

        // The background comes first so that the Reward at the end can be given it. Days with one
        // prize get a blank label in place of the second amount, which keeps the line in the
        // column.
        return Column(
            new Image().As(out var background),
            Caption($"Day {day + 1}", 18).Its(out Text caption),
            Column(
                new WidgetGroup().As(out var prize),
                Icon(dollars > 0 ? PrizeArt.Cash(dollars) : PrizeArt.Coins, 92, Color.White),
                dollars > 0 ? Amount(Amounts.Dollars(dollars), Palette.Money) : Amount(Amounts.Coins(coins), Palette.Coin),
                Label(paysBoth ? $"+ {Amounts.Coins(coins)}" : " ", 18).Colored(Palette.Coin)).Spaced(0),
            Icon(Icons.Check, 64, Palette.Money).Anchored(Anchor.Center, 0, 12).Floating().As(out var tick),
            new Button(),
            payer,
            paysBoth ? new DiamondsRewardWrapper(coins) : null,
            new Reward(payer, backgrounds, background)
            {
                StateShown = state =>
                {
                    tick.SetActive(state == RewardState.Taken);
                    // Fades the whole prize group at once. The tick lies outside that group and
                    // keeps its full strength.
                    prize.Alpha = state == RewardState.Taken ? 0.22f : 1;
                    caption.Color = state == RewardState.Current ? Palette.Accent : Palette.Muted;
                },
            }).Named($"Day {day + 1}").Spaced(6).Sized(132, 212);
    }

    private static SceneObject Amount(string text, Color color) => Title(text, 30).Colored(color);

    private static Sprite Tile(Color fill, Color rim) => new(32, 32, canvas =>
    {
        using var outer = Shapes.Paint(rim);
        using var inner = Shapes.Paint(fill);
        canvas.DrawRoundRect(0, 0, 32, 32, CardRadius, CardRadius, outer);
        // Inset by 2.5 on each side, with the corner radius cut by the same amount, so the rim is
        // equally thick along the edges and round the corners.
        canvas.DrawRoundRect(2.5f, 2.5f, 27, 27, CardRadius - 2.5f, CardRadius - 2.5f, inner);
    })
    { Border = 13 };
}
