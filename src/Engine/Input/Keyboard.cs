namespace ZDRGame.Engine.Input;

/// <summary>The keys as they stand this frame.</summary>
public static class Keyboard
{
    static Keyboard() => StaticState.OnReset(Keys.Reset);

    internal static ButtonSet Keys { get; } = new(Enum.GetValues<Key>().Length);

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    /// <summary>True during the one frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => Keys.WasPressed((int)key);
}
