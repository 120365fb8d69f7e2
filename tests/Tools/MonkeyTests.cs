/*
 * Checks the monkey that plays the game from a seed. Two runs with one seed must log equal
 * entries, and a fault planted while the monkey is in the garage must come back as the only logged
 * error.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Progress;
using ZDRGame.Playtest.Mischief;

namespace ZDRGame.Tests.Tools;

public sealed class MonkeyTests
{
    /// <summary>
    /// Each key is both the name of a theory case and the text its error must contain.
    /// </summary>
    private static readonly Dictionary<string, Action> faults = new()
    {
        ["lost Career 1"] = () => Prefs.Delete(LevelUtils.BuildCompletedLevelKey(LevelType.Career, 0)),
        ["lost Pip"] = () => Prefs.Delete(CarSelection.BoughtKey + 0),
        ["NaN"] = () => Scene.Add(new SceneObject("Stray").At(float.NaN, 0, 0)),
        ["No buttons led back"] = () => Scene.Add(Blocks.Layer("Dead end", int.MaxValue, Blocks.Backdrop())).KeepAlive(),
    };

    public static TheoryData<string> Faults => [.. faults.Keys];

    [Fact]
    public void A_seed_replays_the_same_run()
    {
        static IReadOnlyList<string> Play()
        {
            using var game = new TestGame();
            var monkey = new Monkey(game, seed: 3);
            monkey.Play(seconds: 180);
            // Guards against two equal but empty logs, which would prove nothing about driving.
            Assert.Contains(monkey.Logbook.Entries, entry => entry.Contains("drive with"));
            return monkey.Logbook.Entries;
        }

        Assert.Equal(Play(), Play());
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void It_finds_a_planted_fault(string complaint)
    {
        using var game = new TestGame();
        // Gives the "lost Career 1" case a completed level to lose.
        LevelUtils.SetLevelCompleted(LevelType.Career, 0);
        int framesInGarage = 0;
        game.FrameRan += () =>
        {
            // Counts garage frames only and equals 50 just once, so the fault is planted a single
            // time.
            if (game.IsInGarage && ++framesInGarage == 50)
                faults[complaint]();
        };

        new Monkey(game, seed: 1).Play(seconds: 30);
        Assert.Contains(complaint, Assert.Single(game.TakeErrors()));
    }
}
