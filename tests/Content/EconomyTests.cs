/*
 * Plays the economy through to prove that cars can be earned with level rewards alone. The first
 * test is arithmetic on the starting dollars, the rewards and the sorted prices; the others click
 * through the garage and the menus, with saved progress prepared before the game starts.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Economy;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using ZDRGame.Tests.Content.Scenes;

namespace ZDRGame.Tests.Content;

/// <summary>What a player who never watches an ad can have, and how soon.</summary>
public sealed class EconomyTests
{
    /// <summary>
    /// The first buyable car is left out, and sorting lets the tests treat prices[0] as the
    /// cheapest purchase.
    /// </summary>
    private static readonly int[] prices = [.. GameCars.Prices.BuyableCars.Skip(1).Select(car => car.Cost).Order()];

    [Fact]
    public void The_starting_money_buys_one_car_and_every_few_levels_the_next()
    {
        using var game = TestGame.InGarage();
        int dollars = game.Dollars;
        // Enough for the cheapest car but at least one dollar short of the second.
        Assert.InRange(dollars, prices[0], prices[1] - 1);

        // The career, then the stunts, then the obstacle courses, each level once.
        var pay = new Queue<int>([.. CareerLevels.List.Rewards, .. StuntLevels.List.Rewards, .. ImpossibleLevels.List.Rewards]);
        foreach (int price in prices)
        {
            int levels = 0;
            // Money left after a purchase counts towards the next car. Dequeue throws if the
            // rewards run out before the last car is paid for.
            for (; dollars < price; levels++)
                dollars += pay.Dequeue();

            Assert.InRange(levels, price == prices[0] ? 0 : 3, 12);
            dollars -= price;
        }
    }

    [Fact]
    public void Every_car_is_sold_for_dollars()
    {
        // The player gets exactly the sum of the prices, so a balance of zero at the end proves
        // that each car cost what it should.
        using var game = TestGame.InGarage(dollars: prices.Sum());
        for (int car = 1; car < CarModels.Count; car++)
            Assert.True(game.Click("Next car", "Buy").CanClick("Select") && CarSelection.IsCarUnlocked(car));

        Assert.Equal(0, Prefs.GetInt(Currency.DollarsPref));
    }

    [Theory]
    [InlineData(LevelType.Career)]
    [InlineData(LevelType.Stunt)]
    [InlineData(LevelType.Impossible)]
    [InlineData(LevelType.Parking)]
    public void The_last_level_of_each_kind_opens_by_finishing_the_one_before(LevelType type)
    {
        var levels = LevelLists.All.First(list => !list.IsCityLevels && list.Type == type);
        int last = levels.Plans.Count;
        using var game = TestGame.InLevel(levels, last - 1, saved: () =>
        {
            // Keys count from zero and levels from one. In a list of 20, indexes 0 to 17 mark
            // levels 1 to 18 as done, level 19 is played here and level 20 must then open.
            for (int index = 0; index < last - 2; index++)
                Prefs.SetBool(LevelUtils.BuildCompletedLevelKey(type, index), true);
        });

        game.PassAllCheckpoints().Click("Claim", "Garage").UntilInGarage();
        game.Click("Select", "Drive", "Day", "Next", levels.Title, $"Level {last}").UntilLevelStarts();

        Assert.Equal((levels.Plans[^1].Name, ButtonStates.Unlocked), (game.Level!.Name, LevelButtonState.Instance._buttonStates));
    }
}
