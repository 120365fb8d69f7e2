using ZDRGame.Content.Levels;

namespace ZDRGame.Playtest;

public partial class GameDriver
{
    /// <summary>Drives a level's route on the keyboard until the level is over, or until something else holds.</summary>
    public GameDriver Drive(LevelPlan plan, Func<bool>? until = null, float timeout = 180)
    {
        UntilLevelStarts();
        var follower = new RouteFollower(Car, plan.Route[0]);
        Until(() =>
        {
            follower.Steer();
            return !IsLevelUnderWay || until?.Invoke() == true;
        }, $"the end of \"{plan.Name}\"", timeout);

        RouteFollower.LetGo();
        return this;
    }
}
