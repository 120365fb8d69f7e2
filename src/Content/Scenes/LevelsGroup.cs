/*
 * Builds a mode that is played as single levels from a LevelList. AddTo makes a light, hidden
 * object for each plan and hands them all to one LevelsSetup, with the shared HUD and the car
 * spawner. When a level is activated, Fill adds its checkpoints, scenery, death zone and result
 * screen, and sets the HUD and the camera for it. City levels differ from numbered ones in their
 * result screen and in what happens at the finish.
 */
using ZDRGame.Content.Levels;
using ZDRGame.Content.Levels.Markers;
using ZDRGame.Content.Screens.Driving;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Game.Levels.Parking;
using ZDRGame.Game.Levels.SetUp;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Scenes;

/// <summary>A mode that plays one level of a list. Only the level that the set-up activates is ever built.</summary>
internal sealed class LevelsGroup(SceneLoader loader, LevelList levels, DrivingScene driving)
{
    private static readonly (Vector3 Offset, float Pitch) raisedView = (new(0, 1, -1), 7.5f);

    private readonly LevelHud hud = new();

    public static void Build(SceneObject group, SceneLoader loader, LevelList levels)
    {
        // The first plan gives the default start, so the list must not be empty. Each level brings
        // a spawn point of its own.
        var driving = new DrivingScene(group, new PauseScreens(loader, canSkip: !levels.IsCityLevels), levels.Plans[0].Start);
        new LevelsGroup(loader, levels, driving).AddTo(group);
    }

    private void AddTo(SceneObject group)
    {
        driving.Overlay.Add(hud.Root);
        var list = new SceneObject("Levels");
        // The levels are created while this is initialised, in the order of the plans, and are
        // numbered from 1.
        var setup = new LevelsSetup
        {
            _levelStart = new LevelStartEvent(),
            _startingCountdown = hud.Countdown,
            _levels = [.. levels.Plans.Select((plan, index) => AddLevel(list, plan, index + 1))],
            _carSpawner = driving.Spawner,
            _checkpointsPresenter = hud.Counter,
            FirstLevelId = levels.FirstLevelId,
        };

        // The spawner comes after the set-up, as DrivingScene asks.
        group.With(list, new SceneObject("Level set-up", new StateSetter { sceneState = levels.State }, setup._levelStart, setup, driving.Spawner));
    }

    /// <summary>
    /// The spawn point and the lent car are there at once, so they can be read before the level is
    /// built. Fill waits until the object is activated.
    /// </summary>
    private Level AddLevel(SceneObject list, LevelPlan plan, int number)
    {
        var spawnPoint = DrivingScene.SpawnPoint(plan.Start);
        var level = new Level(spawnPoint.Transform) { LentCar = plan.Car };
        list.Add(new SceneObject(plan.Name, level, spawnPoint).Hidden().BuiltOnDemand(_ => Fill(level, plan, number)));
        return level;
    }

    private void Fill(Level level, LevelPlan plan, int number)
    {
        var checkpoints = AddCheckpoints(level.Owner, plan);
        // A plan without a hint shows the task of its last checkpoint, so each plan needs at least
        // one.
        hud.Introduce($"{levels.Title} {number}", plan.Name, plan.Hint ?? plan.Checkpoints[^1].Task, checkpoints, GuideRouteOf(plan));

        // A level that ends in a parking bay gets the parking view, even if its plan also asks for
        // the raised one.
        if (plan.Checkpoints[^1] is ParkingBay)
            level.Owner.Add(new ParkingView(driving.Camera));
        else if (plan.HasRaisedView)
            (driving.Camera.TPSOffset, driving.Camera.TPSPitch) = raisedView;

        var result = levels.IsCityLevels
            ? ResultScreens.ForCityLevel(levels, number, loader, out var popup)
            : ResultScreens.ForNumberedLevel(levels, number, loader, out popup);

        // Both managers are set on the level and also added to its object with the rest of its
        // content.
        level._checkpointManager = checkpoints;
        level._parkingManager = new ParkingManager { LevelResultPopup = popup, Controller = driving.Controls };
        level.Owner.With(checkpoints, level._parkingManager, plan.Scenery(), DeathZones.Below(plan.FallHeight), result);
    }

    // Streets only. A track's own edges show the way, and its loops and walls have no bearing to speak of; a parking bay is
    // in sight, and reached by legs that are driven tail first.
    private static GuideRoute? GuideRouteOf(LevelPlan plan) =>
        plan.ShowsRoute ? new GuideRoute(plan.Route[0].Path, [.. plan.Checkpoints.Select(marker => marker.Position)]) : null;

    private CheckpointManager AddCheckpoints(SceneObject level, LevelPlan plan)
    {
        // Keeps the order of the plan. Only the last marker is built as the finish, so with three
        // checkpoints that is index 2.
        var chain = new CheckpointChecker[plan.Checkpoints.Count];
        for (int i = 0; i < chain.Length; i++)
            level.Add(plan.Checkpoints[i].Build(isFinish: i == chain.Length - 1, out chain[i]));

        // The callbacks are set after this because they refer to the manager itself.
        var checkpoints = new CheckpointManager { _checkpoints = chain, FirstLevelId = levels.FirstLevelId };
        checkpoints._checkpointPassed = () => checkpoints.PlayCheckpointSound(Sfx.Checkpoint);
        checkpoints.FinishPassed = () => checkpoints.PlayCheckpointSound(Sfx.Fanfare);
        if (levels.IsCityLevels)
        {
            // Reported at the line, and not by its own first run: by then the result has stepped the stored number to the next level.
            var report = level.Add(new LevelFinishEvents { Enabled = false });
            // Added to the fanfare and not put in its place. Handlers run in the order they are
            // added: sound, loader, report.
            checkpoints.FinishPassed += loader.LevelFinished;
            checkpoints.FinishPassed += report.SendLevelCompletedEvent;
        }

        // Needs the finished manager, so it comes after the chain is set up.
        if (plan.ShowsRoute)
            level.Add(RouteArrows.Create(plan.Route[0].Path, plan.Checkpoints, checkpoints));

        return checkpoints;
    }
}
