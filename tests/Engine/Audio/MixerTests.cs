/*
 * Plays a pure tone through the mixer without an audio device and measures the samples it renders.
 * Listen runs game frames, updates the mixer and renders the same stretch of sound after each one;
 * SettledPeak builds on it to read the loudness at each ear. The listener stays at the origin, so
 * a test sets distance and side by moving the source alone.
 */
namespace ZDRGame.Tests.Engine.Audio;

public sealed class MixerTests : EngineTest
{
    private const int Hertz = 1000;

    /// <summary>
    /// One second holds exactly 1000 cycles, so the loop has no seam. The cosine starts at its peak
    /// of 0.5, so a start without a fade would be a large jump.
    /// </summary>
    private static readonly AudioClip tone = new("Tone", 1, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * (float)Math.Cos(Math.Tau * Hertz * i / AudioClip.SampleRate);
    });

    private readonly Mixer mixer = new();
    private readonly AudioSource source =
        new() { Clip = tone, Loop = true, PlayOnEnable = true, SpatialBlend = 1, MinDistance = 5, MaxDistance = 50 };

    public MixerTests()
    {
        _ = tone.Samples;
        Scene.Add(new SceneObject("Ears", new AudioListener()));
        Scene.Add(new SceneObject("Speaker", source));
    }

    public override void Dispose()
    {
        mixer.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(1, 0, 1000)]
    [InlineData(1.5f, 0, 1500)]
    [InlineData(1, -34.3f, 1111)]
    [InlineData(1, 34.3f, 909)]
    public void The_note_follows_pitch_and_movement(float pitch, float receding, int hertz)
    {
        source.Pitch = pitch;
        source.Transform.Position = new Vector3(0, 0, 60);
        void Move() => source.Transform.Position += new Vector3(0, 0, receding * FrameTime);

        Listen(0.6f, Move);
        var heard = Listen(0.5f, Move);

        // The sign changes twice in each cycle, so half a second has as many changes as the note
        // has hertz. The movement is a tenth of the speed of sound, 343: approaching gives 1000 *
        // 343 / 308.7 = 1111, receding 1000 * 343 / 377.3 = 909.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First.X * pair.Second.X < 0), hertz - 5, hertz + 5);
    }

    /// <summary>
    /// Full volume holds up to the least distance of 5, then falls as 5 / distance: at 20 it is 0.5
    /// * 5 / 20 = 0.125. To the side the power is kept, as 0.274² + 0.652² equals 2 * 0.5².
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0.5f, 0.5f)]
    [InlineData(0, 20, 0.125f, 0.125f)]
    [InlineData(0, 150, 0, 0)]
    [InlineData(5, 0, 0.274f, 0.652f)]
    public void Loudness_follows_distance_and_side(float x, float z, float left, float right)
    {
        source.Transform.Position = new Vector3(x, 0, z);

        Assert.Equal(left, SettledPeak().X, 0.005f);
        Assert.Equal(right, SettledPeak().Y, 0.005f);
    }

    [Fact]
    public void A_sound_of_very_short_range_still_reaches_a_camera_behind_the_car()
    {
        (source.MinDistance, source.MaxDistance) = (0.1f, 0.5f);
        source.Transform.Position = new Vector3(0, 0, 5);

        // At 5 metres 0.5 * 0.1 / 5 would leave only 0.01, and the range ends at 0.5, so the mixer
        // has to treat so short a range as longer.
        Assert.InRange(SettledPeak().X, 0.05f, 0.1f);
    }

    [Theory]
    [InlineData(true, 200, false)]
    [InlineData(true, 8000, true)]
    [InlineData(false, 200, true)]
    [InlineData(false, 8000, false)]
    public void A_filter_passes_only_its_side_of_the_cutoff(bool lowPass, float cutoff, bool passes)
    {
        source.Owner.Add<AudioFilter>(lowPass ? new LowPassFilter() : new HighPassFilter()).Cutoff = cutoff;

        Assert.Equal(passes ? 0.5f : 0, SettledPeak().X, 0.03f);
    }

    [Fact]
    public void Starting_stopping_and_sudden_volume_changes_make_no_click()
    {
        // Slows the tone to 50 hertz, so that it changes little from one sample to the next and a
        // click stands out.
        source.Pitch = 0.05f;
        Action[] changes = [() => { }, () => source.Volume = 0, () => source.Volume = 1, source.Play, source.Stop];

        // The leading silence makes the very first start count as a step too.
        Vector2[] heard = [default, .. changes.SelectMany(change => { change(); return Listen(0.06f); })];

        // The lower bound makes sure that something was heard at all.
        Assert.InRange(heard.Zip(heard.Skip(1)).Max(pair => Math.Abs(pair.First.X - pair.Second.X)), 0.001f, 0.01f);
        Assert.Equal(default, SettledPeak());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_group_fades_its_sources_and_a_pause_or_a_hold_silences_the_world(float timeScale, bool isHeld)
    {
        source.Group = new MixerGroup(0.5f) { FollowsTimeScale = true };
        Assert.Equal(0.25f, SettledPeak().X, 0.005f);

        (Time.Scale, Time.IsHeld) = (timeScale, isHeld);
        // A time scale of 0 and a hold at normal scale must each silence the group.
        Assert.Equal(default, SettledPeak());
    }

    [Fact]
    public void One_shots_add_up_without_clipping_and_outlive_their_source()
    {
        // Eight tones at 0.5 add up to 4, far above the limit of 1 that the mix must keep.
        for (int i = 0; i < 8; i++)
            source.PlayOneShot(tone);

        source.Owner.Destroy();

        Assert.InRange(SettledPeak().X, 0.9f, 1);
        Listen(1);
        Assert.Equal(default, SettledPeak());
    }

    [Fact]
    public void A_sound_that_is_made_to_loop_after_the_device_has_played_past_its_end_starts_over()
    {
        (source.Loop, source.Pitch) = (false, 4);
        source.Play();
        // The update hands the sound to the mixer, then a whole second is rendered with no game
        // frame between. At pitch 4 the sound lasts 0.25 seconds, so the mixer is past its end
        // before the game's side has moved on.
        mixer.Update();
        mixer.Render(new float[2 * tone.Samples.Length]);

        source.Loop = true;

        Assert.Equal(0.5f, SettledPeak().X, 0.03f);
    }

    /// <summary>
    /// The first stretch is thrown away, as volume and filters need time to settle. The second
    /// gives the highest level of each ear, left in X and right in Y.
    /// </summary>
    private Vector2 SettledPeak()
    {
        Listen(0.1f);
        return Listen(0.1f).Aggregate(Vector2.Zero, (peak, frame) => Vector2.Max(peak, Vector2.Abs(frame)));
    }

    private List<Vector2> Listen(float seconds, Action? eachFrame = null)
    {
        List<Vector2> heard = [];
        // Two floats, left and right, for each sample of one game frame, so game time and sound
        // advance together.
        float[] block = new float[2 * (int)MathF.Round(FrameTime * AudioClip.SampleRate)];
        for (int frame = 0; frame < MathF.Round(seconds / FrameTime); frame++)
        {
            eachFrame?.Invoke();
            Frames();
            // The update must come after the game frame, so that the block rendered next has the
            // sources' new state.
            mixer.Update();
            mixer.Render(block);
            heard.AddRange(block.Chunk(2).Select(pair => new Vector2(pair)));
        }

        return heard;
    }
}
