[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace ZDRGame.Tests.Support;

/// <summary>
/// Base of tests that run the engine without a window, on a clock that they step. The engine is static, so tests run one at a
/// time and each leaves nothing behind. An error in the log fails the test unless <see cref="TakeErrors"/> claimed it.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> errors = [];

    /// <param name="dataFolder">Without one nothing is written to disk.</param>
    protected EngineTest(string? dataFolder = null)
    {
        Log.Written += Record;
        Chance.Seed(1);
        GameLoop.Start(dataFolder);
    }

    /// <summary>Everything logged so far, at any level.</summary>
    protected List<string> Logged { get; } = [];

    /// <summary>The length of a frame; one physics step unless a test says otherwise.</summary>
    protected float FrameTime { get; set; } = Time.DefaultStep;

    public virtual void Dispose()
    {
        GameLoop.Stop();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(3)));
    }

    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            GameLoop.Frame(FrameTime);
    }

    /// <summary>Lets real time pass.</summary>
    protected void Run(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Runs frames until something holds, and returns the seconds that took.</summary>
    protected float RunUntil(Func<bool> condition, string waitingFor, float timeout = 30)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > timeout)
                Assert.Fail($"Waited {timeout} s in vain for {waitingFor}.");

            Frames();
        }

        return frames * FrameTime;
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        lock (errors)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    private void Record(LogLevel level, string message)
    {
        lock (errors)
        {
            Logged.Add(message);
            if (level == LogLevel.Error)
                errors.Add(message);
        }
    }
}
