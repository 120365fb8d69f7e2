/*
 * Holds the running game to a set of rules and throws at the first one broken. The monkey calls
 * Inspect after each frame: balances and cars are checked every time, the wider searches only on
 * every tenth frame. Progress is compared with what the previous search found, so whatever was
 * earned must stay earned until Forget empties that memory.
 */
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Economy;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Levels.Pausing;
using ZDRGame.Game.Progress;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Playtest.Mischief;

/// <summary>Looks after each frame for what must never be, and throws when it finds any.</summary>
public sealed class Watchdog(GameDriver game)
{
    /// <summary>Every death zone lies far above this height.</summary>
    public const float BottomOfTheWorld = -500;

    private const int FramesBetweenSearches = 10;

    /// <summary>
    /// Empty at first and after Forget, so the next comparison passes whatever it finds and sets
    /// the new baseline.
    /// </summary>
    private HashSet<string> earned = [];

    public void Inspect()
    {
        // A scene without a wallet skips this check.
        if (Scene.FindFirst<Currency>() is { } wallet)
            Require(wallet is { Dollars: >= 0, Coins: >= 0 }, () => $"A balance is negative: {wallet.Dollars} dollars, {wallet.Coins} coins.");

        foreach (var car in Scene.FindAll<ZDR_CarController>())
        {
            // A NaN or an infinity in any term makes the whole sum non-finite, so one test covers
            // all five values.
            Require(float.IsFinite(car.speed + car.engineRPM + car.fuelTank + car.engineHeat + car.NoS), () => $"{car} holds a NaN.");
            Require(car.Transform.Position.Y > BottomOfTheWorld, () => $"{car} has left the world: {car.Transform.Position}.");
        }

        if (Time.FrameCount % FramesBetweenSearches != 0)
            return;

        SearchForNaN();
        CompareProgress();
        CheckPause();
    }

    /// <summary>Takes the saved game as it is now for the truth.</summary>
    public void Forget() => earned.Clear();

    private static void SearchForNaN()
    {
        foreach (var each in Scene.ActiveObjects())
        {
            var (position, rotation, scale) = (each.Transform.LocalPosition, each.Transform.LocalRotation, each.Transform.LocalScale);
            if (!float.IsFinite(Vector3.Sum(position + scale) + rotation.Length()))
                throw new InvalidOperationException($"The pose of {each} holds a NaN.");
        }

        foreach (string text in Canvases.ShownTexts())
            Require(!text.Contains("NaN") && !text.Contains("Infinity") && !text.Contains('∞'), () => $"The screen shows \"{text}\".");
    }

    /// <summary>
    /// Names everything earned as text, so that two searches compare as sets and a loss can be
    /// reported by name. Indices count from 0 but names from 1: index 0 of the city levels becomes
    /// "city level 1".
    /// </summary>
    private static IEnumerable<string> Progress() =>
    [
        .. Enumerable.Range(0, CarModels.Count).Where(CarSelection.IsCarUnlocked).Select(CarModels.NameOf),
        .. from type in Enum.GetValues<LevelType>()
           from index in Enumerable.Range(0, LevelUtils.MaxLevelsAmount)
           where LevelUtils.IsLevelCompleted(type, index)
           select $"{type} {index + 1}",
        .. from index in Enumerable.Range(0, CityLevels.List.Plans.Count) where Prefs.GetBool($"{index}") select $"city level {index + 1}",
    ];

    /// <summary>
    /// The message comes as a function, so that its text is put together only when a rule is
    /// broken.
    /// </summary>
    private static void Require(bool holds, Func<string> otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise());
    }

    private void CheckPause()
    {
        // With time stopped, a Pause button that can still be clicked means that no window covers
        // it. With time running, the leave window may exist only within the first second after a
        // scene load.
        if (Time.Scale == 0)
            Require(!game.CanClick("Pause"), () => "The game stands still with nothing in front of it.");
        else
            Require(Scene.FindFirst<LeaveLevelPopup>() is null || Time.SinceSceneLoad < 1, () => "The game runs on behind the pause window.");
    }

    private void CompareProgress()
    {
        HashSet<string> now = [.. Progress()];
        // Gains pass and losses throw: after {A, B}, finding {A, C} reports B. The new set
        // replaces the old one only once this has passed.
        Require(earned.IsSubsetOf(now), () => $"The player has lost {string.Join(", ", earned.Except(now))}.");
        earned = now;
    }
}
