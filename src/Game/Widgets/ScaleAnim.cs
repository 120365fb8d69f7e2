namespace ZDRGame.Game.Widgets;

/// <summary>Pops its object in, overshooting the authored scale, and shrinks it away.</summary>
public sealed class ScaleAnim : AFaderAnimation
{
    private Transform _objectToAnim = null!;
    private Vector3 _endScale;

    public override void SetStartValues()
    {
        // A second call must not take the closed pose for the authored one.
        if (_objectToAnim is null)
            (_objectToAnim, _endScale) = (Transform, Transform.LocalScale);

        Owner.SetActive(true);
        _objectToAnim.LocalScale = Vector3.Zero;
    }

    public override Sequence OpenWindow() => Steps((1.2f, 0.5f), (0.8f, 0.25f), (1.1f, 0.125f), (1, 0.125f));

    public override Sequence CloseWindow() => Steps((1.1f, 1 / 3f), (0.7f, 1 / 3f), (0, 1 / 3f));

    private Sequence Steps(params ReadOnlySpan<(float Scale, float ShareOfDuration)> steps)
    {
        var sequence = new Sequence(this);
        foreach (var (scale, share) in steps)
            sequence.Append(_objectToAnim.TweenScale(_endScale * scale, Duration * share));

        return sequence;
    }
}
