namespace ZDRGame.Engine.Animation;

/// <summary>A tween of one value along an easing curve.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Ease ease = Ease.OutQuad;

    /// <param name="target">What is being changed.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="begin">Called when the tween's turn comes: reads the start value, and returns what shows a share of the way.</param>
    internal ValueTween(IDestructible? target, float duration, Func<Action<float>> begin) : base(target)
    {
        Duration = Math.Max(duration, 0);
        this.begin = begin;
    }

    public override float Duration { get; }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public ValueTween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    private protected override void Show(float time) => (apply ??= begin())(Duration > 0 ? ease.At(time / Duration) : 1);

    private protected override void RewindLoop() => apply?.Invoke(0);
}
