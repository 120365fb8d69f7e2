namespace ZDRGame.Engine.Animation;

/// <summary>Makes tweens. Each reads its start value when its turn comes, not when it is made.</summary>
public static class Tweens
{
    /// <summary>Tweens any value that can be read, written and blended.</summary>
    public static ValueTween To<T>(IDestructible? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new(target, duration, () =>
        {
            var start = get();
            return share => set(share == 1 ? end : blend(start, end, share));
        });

    public static ValueTween To(IDestructible? target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    public static ValueTween To(IDestructible? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(target, get, set, end, duration, Vector2.Lerp);

    public static ValueTween To(IDestructible? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(target, get, set, end, duration, Vector3.Lerp);

    /// <summary>Calls back after a while, unless the target is destroyed first.</summary>
    public static Tween After(IDestructible? target, float seconds, Action callback) =>
        new ValueTween(target, seconds, static () => static _ => { }).OnComplete(callback);

    /// <summary>Kills the playing tweens and sequences that were made for this target.</summary>
    public static void KillTweens(this IDestructible target) => Tween.KillAll(target);

    public static ValueTween TweenPosition(this Transform target, Vector3 end, float duration) =>
        To(target, () => target.Position, value => target.Position = value, end, duration);

    public static ValueTween TweenLocalPosition(this Transform target, Vector3 end, float duration) =>
        To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, duration);

    public static ValueTween TweenScale(this Transform target, Vector3 end, float duration) =>
        To(target, () => target.LocalScale, value => target.LocalScale = value, end, duration);

    public static ValueTween TweenScale(this Transform target, float end, float duration) => target.TweenScale(new Vector3(end), duration);

    public static ValueTween TweenScaleX(this Transform target, float end, float duration) =>
        To(target, () => target.LocalScale.X, value => target.LocalScale = target.LocalScale with { X = value }, end, duration);

    /// <summary>Turns the shortest way.</summary>
    public static ValueTween TweenLocalRotation(this Transform target, Quaternion end, float duration) =>
        To(target, () => target.LocalRotation, value => target.LocalRotation = value, end, duration, Quaternion.Slerp);

    /// <summary>Turns the shortest way to Euler angles.</summary>
    public static ValueTween TweenLocalRotation(this Transform target, Vector3 degrees, float duration) =>
        target.TweenLocalRotation(Rotations.Euler(degrees), duration);

    /// <summary>Turns from the current angles, read in 0..360, to the given ones as they stand: whole turns included.</summary>
    public static ValueTween TweenLocalEulerAngles(this Transform target, Vector3 degrees, float duration) =>
        To(target, () => target.LocalEulerAngles, value => target.LocalEulerAngles = value, degrees, duration);
}
