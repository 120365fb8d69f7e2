namespace ZDRGame.Game.Widgets;

/// <summary>Swells an image and lets it shrink back, without end.</summary>
/// <param name="targetImage">The object's own when none is given.</param>
/// <param name="pulseDuration">Seconds each way.</param>
public sealed class PulseAnimation(Image? targetImage = null, float pulseDuration = 1, float pulseScale = 1.2f) : Component
{
    private readonly Image? _targetImage = targetImage;
    private readonly float _pulseDuration = pulseDuration;
    private readonly float _pulseScale = pulseScale;

    public void ApplyPulseAnimation()
    {
        var target = (_targetImage ?? Require<Image>()).Transform;
        this.KillTweens();
        new Sequence(this).Append(target.TweenScale(_pulseScale, _pulseDuration)).Append(target.TweenScale(1, _pulseDuration)).Looped();
    }

    protected override void OnFirstRun() => ApplyPulseAnimation();
}
