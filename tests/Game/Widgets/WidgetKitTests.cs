/*
 * Runs widget components on the stepped engine clock and reads their state back between frames.
 * Show hangs each component on an object under a new canvas; the fader test builds its own window,
 * because it needs a pose to return to. The tests then advance frames and compare fill, pose or
 * call counts, with tolerances wide enough for a frame or so of rounding.
 */
using ZDRGame.Game.Widgets;

namespace ZDRGame.Tests.Game.Widgets;

public sealed class WidgetKitTests : EngineTest
{
    [Fact]
    public void A_progress_bar_calls_back_a_frame_after_it_is_full_or_at_once_without_a_delay()
    {
        var slider = new Slider();
        var bar = Show(new ProgressBar(slider), slider);
        int calls = 0;
        bar.Init(() => calls++, delay: 0);
        Assert.Equal((1, 0f), (calls, slider.Value));

        bar.Init(() => calls++, delay: 0.5f);
        // The bar is full here, yet the count is still the 1 left by the first Init; the second
        // callback needs one more frame.
        Assert.Equal(0.5f, RunUntil(() => slider.Value == 1, "a full bar"), 0.03f);
        Assert.Equal(1, calls);
        Frames();
        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_scale_bar_rises_by_counted_steps_and_stops_at_full()
    {
        var image = new Image { FillAmount = 0 };
        var bar = Show(new ScaleBar(image, fillDuration: 0.2f), image);
        bar.Initialize(4);
        // One step of four is a fill of 0.25, so the bar must still be below that after 0.1 s of
        // its 0.2 s. The callback then asks for 5 more, 6 of 4 in total, which must end at 1.
        bar.RaiseFillBy(1, () => bar.RaiseFillBy(5));
        Run(0.1f);
        Assert.InRange(image.FillAmount, 0.05f, 0.2f);
        Run(0.5f);
        Assert.Equal(1, image.FillAmount);
    }

    [Fact]
    public void A_button_locks_itself_on_a_click_and_a_timed_lock_ends_while_the_game_is_paused()
    {
        int clicks = 0;
        var button = Show(new ExtendedButton(() => clicks++) { DisableOnClick = true });
        button.Click();
        button.Click();
        Assert.Equal(1, clicks);

        // Scaled time stands still from here, so the lock can only end if it counts unscaled time.
        Time.Scale = 0;
        button.DisableForSeconds(1);
        Assert.Equal(1, RunUntil(() => button.Interactable, "the lock to end"), 0.03f);
    }

    [Fact]
    public void Faders_start_closed_and_open_to_the_authored_pose_however_often_they_are_reset()
    {
        var (image, group) = (new Image { Alpha = 0.6f }, new AFaderAnimation[] { new FadeAnim(), new ScaleAnim(), new SwapAnim(new(0, -400), 30) });
        var widget = new SceneObject("Window", image).With(group).Anchored(Anchor.Top, 5, -20).Scaled(2);
        Scene.Add(new SceneObject("Canvas", new Canvas(), widget));
        // A reset must not take the closed pose for the authored one, or the window would open to
        // alpha 0 and scale 0.
        Array.ForEach(group, fader => fader.SetStartValues());
        Assert.Equal((0, Vector3.Zero, new Vector2(0, -400)), (image.Alpha, widget.Transform.LocalScale, image.Rect.AnchoredPosition));
        Assert.Equal(330, widget.Transform.LocalEulerAngles.Z, 0.1f);

        foreach (var fader in group)
        {
            fader.Duration = 0.8f;
            fader.OpenWindow();
        }

        Run(0.4f);
        // Halfway through, the scale overshoots to 1.2 times the authored 2; it settles at 2 by
        // the end.
        Assert.Equal(2.4f, widget.Transform.LocalScale.X, 0.01f);
        Run(0.4f);
        Assert.Equal((0.6f, new Vector3(2), new Vector2(5, -20)), (image.Alpha, widget.Transform.LocalScale, image.Rect.AnchoredPosition));
    }

    [Fact]
    public void A_stopped_shake_is_upright_and_rests_before_it_goes_on()
    {
        var shake = Show(new ShakeUI(shakeOnAwake: true, 0.2f, 0.4f, pauseBetweenShakes: 1, rotateByFirstStroke: 20));
        Run(1.1f);
        Assert.InRange(shake.Transform.LocalEulerAngles.Z, 5, 20);
        shake.Stop();
        Run(1);
        shake.ContinueShake();
        // The second spent stopped does not shorten the pause: the full 1 s is still to come. A
        // shake left tilted would end this wait at once.
        Assert.Equal(1, RunUntil(() => shake.Transform.LocalEulerAngles.Z > 0.1f, "the next stroke"), 0.05f);
    }

    [Fact]
    public void A_pointing_finger_does_not_creep_when_its_object_is_shown_again_and_again()
    {
        var finger = new SceneObject("Finger").Anchored(Anchor.Left, 10);
        var breathing = Show(new ScaleUpDownAnimation(palchik: finger.Rect()), finger);
        for (int i = 0; i < 3; i++)
        {
            Run(0.6f);
            Assert.InRange(finger.Rect().AnchoredPosition.X, 20, 25);
            // Hiding interrupts the finger away from its resting X of 10. If it restarted from
            // there, each round would add to the offset and leave the range.
            breathing.Owner.SetActive(false);
            breathing.Owner.SetActive(true);
        }
    }

    private static T Show<T>(T component, params IObjectPart[] others) where T : Component
    {
        Scene.Add(new SceneObject("Canvas", new Canvas(), new SceneObject("Widget", component).With(others)));
        return component;
    }
}
