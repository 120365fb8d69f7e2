/*
 * Spins the prize wheel in a running game and compares what is paid with the piece that was on top
 * when the wheel stopped. It also checks that the fifth spin unlocks car 2, and that an ad closed
 * early gives no spin.
 */
using ZDRGame.Game.Economy;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Rewards.Spin;

namespace ZDRGame.Tests.Game.Rewards;

public sealed class PrizeWheelTests
{
    [Fact]
    public void Each_spin_pays_the_piece_that_stopped_under_the_pointer_and_the_fifth_wins_a_car()
    {
        using var game = TestGame.InGarage(dollars: 0, ads: true);
        game.Click("Prize wheel");
        var pieces = Scene.FindFirst<SpinWindow>()!._wheelPieces;

        for (int spin = 1; spin <= 5; spin++)
        {
            // A piece pays in dollars or coins, so the two are added and one difference covers
            // both.
            int before = game.Dollars + Prefs.GetInt(Currency.CoinsPref);
            WheelPiece? uppermost = null;
            Assert.False(CarSelection.IsCarUnlocked(2));

            game.Click("Spin").Until(() =>
            {
                bool stopped = game.Shows("You won");
                // The piece pointing highest is noted at each check until the win shows, and then
                // the last one noted is kept.
                uppermost = stopped ? uppermost : pieces.MaxBy(piece => Scene.FindNamed($"Piece {piece.Index}")!.Transform.Up.Y);
                return stopped;
            }, "the wheel to stop");
            game.Run(0.5f).Click("Collect").Press(Key.Escape).Until(() => Prefs.GetInt(SpinWindow.SpinsCountKey) == spin, "the spin to count");

            Assert.Equal(uppermost!.RewardQuantity, game.Dollars + Prefs.GetInt(Currency.CoinsPref) - before);
        }

        int dollars = game.Dollars;
        // This second Collect takes the car, which adds neither money nor a spin to the count.
        game.Run(0.5f).Click("Collect", "Close").Run(2);
        Assert.True(CarSelection.IsCarUnlocked(2));
        Assert.Equal((dollars, 5), (game.Dollars, Prefs.GetInt(SpinWindow.SpinsCountKey)));
    }

    [Fact]
    public void An_ad_that_is_closed_early_earns_no_spin()
    {
        using var game = TestGame.InGarage(ads: true);

        game.Click("Prize wheel", "Spin").Run(2).Click("Close ad").Run(10);

        Assert.False(game.Shows("You won"));
        Assert.True(game.CanClick("Spin"));
    }
}
