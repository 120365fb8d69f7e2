/*
 * Animates widget properties by giving Tweens.To a getter, a setter, an end value and a duration,
 * with the animated component as the target.
 */
namespace ZDRGame.Engine.UI;

/// <summary>Tweens of the properties of widgets.</summary>
public static class WidgetTweens
{
    public static ValueTween TweenAlpha(this Visual target, float end, float duration) =>
        Tweens.To(target, () => target.Alpha, value => target.Alpha = value, end, duration);

    /// <summary>
    /// The group's setter clamps to the range 0 to 1, so a tweened value of 1.5 is stored as 1.
    /// </summary>
    public static ValueTween TweenAlpha(this WidgetGroup target, float end, float duration) =>
        Tweens.To(target, () => target.Alpha, value => target.Alpha = value, end, duration);

    public static ValueTween TweenFill(this Image target, float end, float duration) =>
        Tweens.To(target, () => target.FillAmount, value => target.FillAmount = value, end, duration);

    public static ValueTween TweenAnchoredPosition(this LayoutRect target, Vector2 end, float duration) =>
        Tweens.To(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, end, duration);

    /// <summary>
    /// Each step rereads the position and replaces X alone, so a change made to Y meanwhile is
    /// kept.
    /// </summary>
    public static ValueTween TweenAnchoredX(this LayoutRect target, float end, float duration) =>
        Tweens.To(target, () => target.AnchoredPosition.X, x => target.AnchoredPosition = target.AnchoredPosition with { X = x }, end, duration);
}
