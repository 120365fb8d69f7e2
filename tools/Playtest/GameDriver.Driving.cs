using ZDRGame.Content.Levels;
using ZDRGame.Game.Levels;
using ZDRGame.Playtest.Driving;

namespace ZDRGame.Playtest;

public partial class GameDriver
{
    /// <summary>
    /// Drives a level's route on the keyboard until the level is over, or until something else holds.
    /// It throws if the car falls, or has not arrived in time.
    /// </summary>
    public GameDriver Drive(LevelPlan plan, Func<bool>? until = null, float timeout = 240)
    {
        UntilLevelStarts();
        var autopilot = new Autopilot(Car, plan);
        string? fall = null;
        void NoteFall() => fall ??= autopilot.Whereabouts;

        GameplayEvents.OnDeathZoneEnter += NoteFall;
        try
        {
            for (float driven = 0; IsLevelUnderWay && until?.Invoke() != true; driven += FrameTime)
            {
                if (fall is not null)
                    throw new InvalidOperationException($"The car fell in \"{plan.Name}\", {fall}.");
                if (driven > timeout)
                    throw new TimeoutException($"\"{plan.Name}\" was not over after {timeout} s: {autopilot.Whereabouts}.");

                autopilot.Drive();
                Frames();
            }
        }
        finally
        {
            GameplayEvents.OnDeathZoneEnter -= NoteFall;
            DrivingKeys.LetGo();
        }

        return this;
    }
}
