using ZDRGame.Content.Cars.Models;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Progress;

namespace ZDRGame.Playtest.Mischief;

/// <summary>A place for the monkey to make mischief in.</summary>
/// <param name="Seconds">About how long it stays.</param>
/// <param name="Way">The controls that lead there from the garage.</param>
internal sealed record Outing(float Seconds, params string[] Way)
{
    /// <summary>Every place once, in a random order; and so on for ever.</summary>
    public static IEnumerable<Outing> Endless(Random dice)
    {
        while (true)
        {
            var round = Round(dice);
            dice.Shuffle(round);
            foreach (var outing in round)
                yield return outing;
        }
    }

    private static Outing[] Round(Random dice)
    {
        string OneOf(params string[] controls) => controls[dice.Next(controls.Length)];
        string[] ToModes() => [OwnedCar(), "Select", "Drive", OneOf("Day", "Evening", "Night"), "Next"];
        string OwnedCar() =>
            OneOf([.. Enumerable.Range(0, CarModels.Count).Where(CarSelection.IsCarUnlocked).DefaultIfEmpty().Select(CarModels.NameOf)]);
        string AnyLevel() => $"Level {(dice.Next(2) == 0 ? 1 : dice.Next(LevelUtils.MaxLevelsAmount) + 1)}";
        string AnyCar() => CarModels.NameOf(dice.Next(CarModels.Count));

        return
        [
            // A locked level opens only if its ad works.
            .. Enum.GetNames<LevelType>().Select(mode => new Outing(40, [.. ToModes(), mode, AnyLevel(), "Level 1"])),
            new(100, [.. ToModes(), "Free drive"]),
            new(100, [.. ToModes(), "Free drive"]),
            new(25, OwnedCar(), "Customise"),
            new(25, OwnedCar(), "Customise"),
            new(20, "Prize wheel", "Spin"),
            new(8, "Daily reward"),
            new(10, "Settings"),
            new(12, OneOf("Shop", "Offer", "More dollars", "Rate us", "Avatar")),
            new(10, AnyCar(), OneOf("Buy", "Car for ads")),
            new(6, AnyCar(), "Buy"),
        ];
    }
}
