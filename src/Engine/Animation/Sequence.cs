namespace ZDRGame.Engine.Animation;

/// <summary>Tweens, pauses and calls on one time line. Its members run on its clock, whatever their own.</summary>
/// <param name="target">Usually the component that makes it: when that is destroyed, the sequence and its callbacks end.</param>
public sealed class Sequence(IDestructible? target) : Tween(target)
{
    private readonly List<(float Start, Tween Member)> members = [];
    private float length;
    private float lastStepStart;
    private float shownTime;

    public override float Duration => length;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Append(Tween member)
    {
        lastStepStart = length;
        return Join(member);
    }

    /// <summary>Plays together with the step before it.</summary>
    public Sequence Join(Tween member) => Insert(lastStepStart, member);

    /// <summary>Plays from a given time.</summary>
    public Sequence Insert(float start, Tween member)
    {
        if (member.LoopCount == Forever)
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(member));

        member.Pause();
        members.Insert(members.FindLastIndex(earlier => earlier.Start <= start) + 1, (start, member));
        length = Math.Max(length, start + (float)member.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStepStart = length;
        length += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.After(null, 0, callback));

    private protected override void Show(float time)
    {
        if (time < shownTime)
            ShowBackwards(time);
        else
            ShowForwards(time);

        shownTime = time;
    }

    private protected override void RewindLoop()
    {
        for (int i = members.Count - 1; i >= 0; i--)
            members[i].Member.Rewind();

        shownTime = 0;
    }

    private void ShowForwards(float time)
    {
        for (int i = 0; i < members.Count && members[i].Start <= time && !IsKilled; i++)
        {
            var (start, member) = members[i];

            // Rounding must not leave the last member a hair short of its end.
            member.Seek(time >= length ? member.TotalDuration : time - start);
        }
    }

    private void ShowBackwards(float time)
    {
        for (int i = members.Count - 1; i >= 0; i--)
        {
            var (start, member) = members[i];
            if (start <= time)
                member.Seek(time - start);
            else if (start <= shownTime)
                member.Rewind();
        }
    }
}
