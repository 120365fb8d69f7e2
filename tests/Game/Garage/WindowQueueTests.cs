/*
 * Plays the chain of windows that greets a player in the garage, by clicking labels in a running
 * TestGame. The tests cover the time it takes, which windows stay away on a second visit, the
 * choice of helmet, and the rating window with its link to the store. What they check is read from
 * the game's log, Prefs and the singletons that the game creates.
 */
using ZDRGame.Game.Garage.Loading;
using ZDRGame.Game.Garage.RateUs;
using ZDRGame.Game.Garage.Windows;

namespace ZDRGame.Tests.Game.Garage;

public sealed class WindowQueueTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_returning_player_clicks_through_to_the_car_within_eight_seconds(bool withLoadings)
    {
        using var game = new TestGame();
        Prefs.SetInt("IsFirstLaunch", 5);
        game.AsReturningPlayer(ads: true).Launch().UntilGreeted();
        ScreensLoadingManager.Instance!.shouldShowLoadings = withLoadings;
        double began = Time.RealClock;

        game.Click("Agree", "Helmet 3", "Save", "Claim").UntilShown("Spin").Run(0.4f).Click("Close");
        game.Until(() => game.CanClick("Daily reward"), "the garage's menu");

        Assert.InRange(Time.RealClock - began, 0, 8);
    }

    [Fact]
    public void The_notice_and_the_avatar_come_once_in_a_run()
    {
        using var game = TestGame.InGarage();
        game.Logged.Clear();

        // The first arrival has been through the windows already, so with the log cleared only
        // this second one is judged.
        game.JumpToGarage();

        Assert.DoesNotContain("Added window Privacy policy", game.Logged);
        Assert.DoesNotContain("Added window Avatar", game.Logged);
        Assert.Contains("Added window Daily reward", game.Logged);
    }

    [Fact]
    public void On_a_later_visit_the_first_helmet_can_be_put_back_on()
    {
        using var game = TestGame.InGarage();
        var first = AvatarPersistentData.Instance!.GetAvatarSprite();
        game.Click("Avatar", "Helmet 3", "Save").JumpToGarage();
        Assert.NotSame(first, AvatarPersistentData.Instance.GetAvatarSprite());

        // The sprite changes on the click itself, with no Save after it.
        game.Click("Avatar", "Helmet 1");
        Assert.Same(first, AvatarPersistentData.Instance.GetAvatarSprite());
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_rating_is_saved_and_moves_the_queue_on_and_a_high_one_opens_the_store(int stars, bool opensStore)
    {
        using var game = new TestGame();
        var opened = new List<string>();
        Links.Opener = address =>
        {
            opened.Add(address);
            return null;
        };
        Scene.Loaded += _ => Scene.FindFirst<RateUsAnimation>()?.ShouldShowWindow = true;
        game.AsReturningPlayer().Launch().JumpToGreeting().Click("Agree", "Save", "Claim");
        // Escape closes whatever is queued ahead of the rating window, and is no longer pressed
        // once Submit shows, or it could close that one too.
        game.Until(() =>
        {
            if (!game.Shows("Submit"))
                game.Press(Key.Escape);

            return game.Shows("Submit");
        }, "the rate-us window");

        // Submit stays dead until a star is picked.
        Assert.False(game.Run(0.5f).CanClick("Submit"));
        game.Click($"Star {stars}", "Submit").Run(1);

        Assert.True(WindowManager.Instance!.IsFinished && game.CanClick("Daily reward"));
        // The stored rating counts from zero: four stars store 3 and open one link, three store 2
        // and open none.
        Assert.Equal((stars - 1, opensStore), (Prefs.GetInt("STAR_RATED"), opened.Count == 1));
    }
}
