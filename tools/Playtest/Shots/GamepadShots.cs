using ZDRGame.Content.Levels.Catalogue;

namespace ZDRGame.Playtest.Shots;

/// <summary>What a player who drives with a gamepad is shown, the pad being plugged into the window as a real one is.</summary>
internal sealed class GamepadShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("gamepad-dead-engine", stage =>
        {
            var game = new GameDriver().AsReturningPlayer().Launch().JumpToLevel(CareerLevels.List, 1).UntilLevelStarts();
            using var pad = new VirtualPad();
            var window = new GameDriver(stage.Window).Frames(2);
            pad.Set("north", 1);
            window.Frames(2);
            pad.Set("north", 0);
            pad.Set("righttrigger", 1);
            window.Run(1);
            if (game.Car.engineRunning)
                throw new InvalidOperationException("The pad's top button left the engine running.");
        }),
    ];
}
