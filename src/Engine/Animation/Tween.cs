namespace ZDRGame.Engine.Animation;

/// <summary>
/// A change over time. It plays by itself from the moment it is made, unless it is put into a <see cref="Sequence"/>, and it
/// ends quietly when its target is destroyed. <see cref="Tweens"/> makes them; <see cref="TweenOptions"/> adjusts them.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private static readonly Roster<Tween> playing = new();

    private double elapsed;
    private long currentLoop;
    private bool isComplete;

    static Tween() => StaticState.OnReset(playing.Clear);

    private protected Tween(IDestructible? target)
    {
        Target = target;
        playing.Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public abstract float Duration { get; }

    public bool IsKilled { get; private set; }

    internal IDestructible? Target { get; }

    internal int LoopCount { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsUnscaled { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal double TotalDuration => LoopCount == Forever ? double.PositiveInfinity : (double)Duration * LoopCount;

    /// <summary>Ends it where it stands, for good, without its completion callback.</summary>
    public void Kill()
    {
        IsKilled = true;
        playing.Remove(this);
    }

    public void Pause() => playing.Remove(this);

    public void Play()
    {
        if (!IsKilled && !isComplete)
            playing.Add(this);
    }

    /// <summary>Puts back the start values and plays from the beginning.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    internal static void KillAll(IDestructible target)
    {
        foreach (var tween in playing)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal static void AdvanceAll()
    {
        foreach (var tween in playing)
        {
            float delta = tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
            try
            {
                if (delta > 0)
                    tween.Seek(tween.elapsed + delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception, $"a tween of {tween.Target}");
            }
        }
    }

    /// <summary>Moves to a time counted from the tween's start, loops included.</summary>
    internal void Seek(double time)
    {
        if (Target is { IsDestroyed: true })
            Kill();

        bool isAtEnd = time + Time.Slack >= TotalDuration;
        if (IsKilled || (isAtEnd && isComplete))
            return;

        elapsed = time;

        SeekLoops(time, isAtEnd);
        if (IsKilled)
            return;

        Updated?.Invoke();
        isComplete = isAtEnd;
        if (!isAtEnd)
            return;

        playing.Remove(this);
        Completed?.Invoke();
    }

    internal void Rewind()
    {
        (elapsed, currentLoop, isComplete) = (0, 0, false);
        if (!IsKilled && Target is not { IsDestroyed: true })
            RewindLoop();
    }

    /// <summary>Shows the state at a time within one loop.</summary>
    private protected abstract void Show(float time);

    /// <summary>Returns to the state before the loop began, without callbacks.</summary>
    private protected abstract void RewindLoop();

    private void SeekLoops(double time, bool isAtEnd)
    {
        long loop = isAtEnd ? LoopCount - 1 : Duration > 0 ? (long)(time / Duration) : 0;

        // Every loop is played to its end, so that a long frame skips no callback.
        for (; currentLoop < loop && !IsKilled; currentLoop++)
        {
            ShowInLoop(Duration);
            if (!IsYoyo)
                RewindLoop();
        }

        if (!IsKilled)
            ShowInLoop(isAtEnd ? Duration : (float)(time - loop * (double)Duration));
    }

    private void ShowInLoop(float time) => Show(IsYoyo && currentLoop % 2 == 1 ? Duration - time : time);
}
