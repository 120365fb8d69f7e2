namespace ZDRGame.Engine.Animation;

/// <summary>Chainable settings of any tween or sequence. Set them before putting it into a sequence.</summary>
public static class TweenOptions
{
    /// <summary>Plays it a number of times; with <paramref name="yoyo"/> every second time backwards.</summary>
    public static T Looped<T>(this T tween, int count = Tween.Forever, bool yoyo = false) where T : Tween
    {
        tween.LoopCount = count == Tween.Forever ? count : Math.Max(count, 1);
        tween.IsYoyo = yoyo;
        return tween;
    }

    /// <summary>Plays on while the time scale is 0.</summary>
    public static T Unscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.Updated += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
