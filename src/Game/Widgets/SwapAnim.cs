namespace ZDRGame.Game.Widgets;

/// <summary>Slides and turns its widget from a place aside into the authored one, and back.</summary>
/// <param name="startPos">The anchored position when closed.</param>
/// <param name="rotationAngle">Degrees of tilt when closed.</param>
public sealed class SwapAnim(Vector2 startPos = default, float rotationAngle = 0, bool isClockwiseRotation = false) : AFaderAnimation
{
    private readonly Vector2 _startPos = startPos;
    private readonly float _rotationAngle = rotationAngle;
    private readonly bool _isClockwiseRotation = isClockwiseRotation;
    private LayoutRect _objectToAnim = null!;
    private Quaternion _startRotation;
    private Vector2 _endPos;

    private float SignedAngle => _isClockwiseRotation ? _rotationAngle : -_rotationAngle;

    public override void SetStartValues()
    {
        // A second call must not take the closed pose for the authored one.
        if (_objectToAnim is null)
        {
            _objectToAnim = Owner.Rect();
            (_startRotation, _endPos) = (Transform.LocalRotation, _objectToAnim.AnchoredPosition);
        }

        Owner.SetActive(true);
        _objectToAnim.AnchoredPosition = _startPos;
        Transform.LocalRotation = _startRotation;
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = SignedAngle };
    }

    public override Sequence OpenWindow() => MoveTo(_endPos, _startRotation);

    public override Sequence CloseWindow() => MoveTo(_startPos, Rotations.Euler(Transform.LocalEulerAngles with { Z = SignedAngle }));

    private Sequence MoveTo(Vector2 position, Quaternion rotation) => new Sequence(this)
        .Append(_objectToAnim.TweenAnchoredPosition(position, Duration))
        .Join(Transform.TweenLocalRotation(rotation, Duration));
}
