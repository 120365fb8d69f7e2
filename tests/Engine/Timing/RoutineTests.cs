/*
 * Checks when routines, physics steps and delays run in relation to frames and game time. The
 * tests start routines on a Host component and watch the stage counter, which Stages raises once
 * before its wait and once after it. Host also counts physics steps, so their rate can be compared
 * with the frame rate.
 */
namespace ZDRGame.Tests.Engine.Timing;

public sealed class RoutineTests : EngineTest
{
    private readonly Host host;
    private int stage;

    public RoutineTests() => host = Scene.Add(new SceneObject("Host")).Add(new Host());

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Only_scaled_waits_follow_the_time_scale(bool real, float expectedSeconds)
    {
        Time.Scale = 0.5f;
        host.StartRoutine(Stages(real ? Wait.RealSeconds(1) : Wait.Seconds(1)));

        // The routine runs up to its first wait inside StartRoutine, before any frame has passed.
        Assert.Equal(1, stage);
        Assert.Equal(expectedSeconds, RunUntil(() => stage == 2, "the wait to end"), 0.001f);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Deactivating_the_object_ends_a_routine_but_disabling_the_component_does_not(bool deactivate, int finalStage)
    {
        host.StartRoutine(Stages(Wait.Seconds(0.1f)));
        host.Enabled = false;
        host.Owner.SetActive(!deactivate);
        // Activating the object again must not revive the routine that deactivating it ended, so
        // the stage stays at 1.
        host.Owner.SetActive(true);
        Run(1);

        Assert.Equal(finalStage, stage);
    }

    [Fact]
    public void A_nested_routine_runs_in_place()
    {
        // The outer routine raises the stage to 1 and the inner one raises it to 2 at once. When
        // the physics step comes, the inner routine ends with 3 and the outer goes on to 4 in the
        // same frame.
        host.StartRoutine(Stages(Wait.For(Stages(Wait.PhysicsStep))));
        Assert.Equal(2, stage);

        Frames();
        Assert.Equal(4, stage);
    }

    /// <summary>
    /// One second of frames gives 50 steps at either frame rate. A single frame of 3 seconds would
    /// need 150 but gets 5, so a stall does not snowball.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f, 144, 50)]
    [InlineData(1 / 30f, 30, 50)]
    [InlineData(3f, 1, 5)]
    public void Steps_keep_to_game_time_and_a_stall_is_not_made_up_for(float frameTime, int frames, int steps)
    {
        FrameTime = frameTime;
        Frames(frames);

        Assert.Equal(steps, host.Steps);
    }

    [Fact]
    public void A_delay_resumes_within_a_frame_on_the_game_thread()
    {
        // Stays 0 until the code after the await has run, so it shows both whether the delay is
        // over and on which thread it resumed.
        int thread = 0;
        Delay.Forget(Later());
        Run(0.4f);
        Assert.Equal(0, thread);

        Run(0.2f);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);

        async Task Later()
        {
            await Delay.Seconds(0.5f);
            thread = Environment.CurrentManagedThreadId;
        }
    }

    private IEnumerator<Wait> Stages(Wait between)
    {
        stage++;
        yield return between;
        stage++;
    }

    private sealed class Host : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
