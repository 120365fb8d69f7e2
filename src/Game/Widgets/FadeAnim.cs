namespace ZDRGame.Game.Widgets;

/// <summary>Fades its object's image in to the authored alpha, and out.</summary>
public sealed class FadeAnim : AFaderAnimation
{
    private Image _objectToAnim = null!;
    private float _endAlpha;

    public override void SetStartValues()
    {
        // A second call must not take the closed pose for the authored one.
        if (_objectToAnim is null)
        {
            _objectToAnim = Require<Image>();
            _endAlpha = _objectToAnim.Alpha;
        }

        Owner.SetActive(true);
        _objectToAnim.Alpha = 0;
    }

    public override Sequence OpenWindow() => new Sequence(this).Append(_objectToAnim.TweenAlpha(_endAlpha, Duration));

    public override Sequence CloseWindow() => new Sequence(this).Append(_objectToAnim.TweenAlpha(0, Duration));
}
