using ZDRGame.Engine.Input.Actions;
using ZDRGame.Engine.Physics.Simulation;

namespace ZDRGame.Engine;

/// <summary>Runs the engine one frame at a time. The window and the tests are both hosts of this loop.</summary>
public static class GameLoop
{
    /// <summary>Begins a run of the application.</summary>
    /// <param name="dataFolder">Where saves and logs go; null keeps everything in memory.</param>
    public static void Start(string? dataFolder)
    {
        Application.DataFolder = dataFolder;
        LogFile.Open(dataFolder);
        Prefs.Open(dataFolder);
    }

    /// <param name="realSeconds">Time on the wall since the previous frame.</param>
    /// <param name="draw">Draws the frame; null when there is no window.</param>
    public static void Frame(float realSeconds, Action? draw = null)
    {
        Time.BeginFrame(realSeconds);

        InputQueue.Deliver();
        InputActionMap.RaiseAllEvents();

        Pointers.Dispatch();

        Lifecycle.RunFirstRuns();

        while (Time.BeginStep())
            PhysicsStep();

        World.ShowInterpolatedPoses();

        Lifecycle.RunUpdates();
        Routines.Resume(RoutinePhase.Frame);
        Delay.ResumeDue();
        Tween.AdvanceAll();
        Animator.AdvanceAll();
        Lifecycle.RunAfterFrames();

        // Layout, particles and sound follow the final poses.
        Canvases.Arrange();

        AudioSource.AdvanceAll();
        draw?.Invoke();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.RunDestruction();
        Scene.ActivatePendingLoad();
        Prefs.SaveIfDue();
    }

    /// <summary>Ends the run as quitting does, and leaves nothing behind, so that another can start in this process.</summary>
    public static void Stop()
    {
        Lifecycle.Broadcast(Callback.Quit);
        Scene.DestroyEverything();
        Prefs.Close();
        LogFile.Close();

        StaticState.ResetAll();
        Application.Reset();
    }

    private static void PhysicsStep()
    {
        World.ShowTruePoses();
        Lifecycle.RunPhysicsSteps();
        World.RunStep();
        Routines.Resume(RoutinePhase.PhysicsStep);
        Time.EndStep();
    }
}
