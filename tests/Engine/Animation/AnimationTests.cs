/*
 * Checks tweens, sequences, animators and curves by advancing game time with Run or Frames and
 * reading what has changed. Times and values are chosen so that a wrong start, a skipped event or
 * a repeated one gives a different number.
 */
namespace ZDRGame.Tests.Engine.Animation;

public sealed class AnimationTests : EngineTest
{
    private readonly Transform target = Scene.Add(new SceneObject("Target")).Transform;

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_each_from_where_the_last_ended()
    {
        var calls = new List<string>();
        // The move and the scaling start together at 0, the callback comes at 1, the pause lasts
        // until 2 and the second move until 3.
        new Sequence(target)
            .Append(target.TweenLocalPosition(Vector3.UnitX, 1).Eased(Ease.Linear))
            .Join(target.TweenScale(3, 0.5f))
            .AppendCallback(() => calls.Add("middle"))
            .AppendInterval(1)
            .Append(target.TweenLocalPosition(3 * Vector3.UnitX, 1).Eased(Ease.Linear))
            .OnComplete(() => calls.Add("end"));

        Run(0.5f);
        Assert.Equal(0.5f, target.LocalPosition.X, 0.001f);
        Assert.Equal(3, target.LocalScale.X, 0.001f);

        // Now at 2.5, halfway through the second move: from 1 to 3 that is 2. Had the step started
        // from 0, it would be 1.5.
        Run(2);
        Assert.Equal(2, target.LocalPosition.X, 0.001f);

        Run(1);
        Assert.Equal(3 * Vector3.UnitX, target.LocalPosition);
        Assert.Equal(["middle", "end"], calls);
    }

    [Fact]
    public void A_long_frame_skips_no_callback_of_a_loop()
    {
        int calls = 0;
        new Sequence(target).AppendInterval(0.01f).AppendCallback(() => calls++).Looped(7);
        // All seven rounds of 0.01 fit into one frame of 0.1, so each callback has to be made up
        // for within it.
        FrameTime = 0.1f;
        Frames(2);

        Assert.Equal(7, calls);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void In_a_frozen_game_only_an_unscaled_tween_with_a_living_target_completes(bool unscaled, bool destroyed, bool completes)
    {
        bool completed = false;
        Time.Scale = 0;
        target.TweenScale(2, 0.5f).Unscaled(unscaled).OnComplete(() => completed = true);
        if (destroyed)
            target.Owner.Destroy();

        // Twice the tween's length, so one that does not complete here was held by the frozen time
        // or lost its target.
        Run(1);
        Assert.Equal(completes, completed);
    }

    [Fact]
    public void A_trigger_plays_a_clip_whose_events_fire_once_before_the_next_state()
    {
        int events = 0;
        var animator = target.Owner.Add(new Animator(
            new AnimationClip("Idle", 0),
            new AnimationClip("Open", 0.5f) { Trigger = "Go", Next = "Idle", Events = [(0.2f, () => events++), (0.5f, () => events += 10)] }));

        animator.SetTrigger("Go");
        Run(0.3f);
        Assert.Equal((1, "Open"), (events, animator.State));

        Run(1);
        Assert.Equal((11, "Idle"), (events, animator.State));
    }

    /// <summary>
    /// The keys are given out of order and must be sorted by time: 10 at 0, 30 at 2, 0 at 4. So 1
    /// gives 20 and 3 gives 15, while -5 and 9 take the value of the nearest end.
    /// </summary>
    [Theory]
    [InlineData(-5, 10)]
    [InlineData(1, 20)]
    [InlineData(3, 15)]
    [InlineData(9, 0)]
    public void A_curve_passes_through_its_keys_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, Curve.Linear((2, 30), (0, 10), (4, 0)).Evaluate(time), 0.001f);
}
