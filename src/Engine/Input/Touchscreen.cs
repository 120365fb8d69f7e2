using System.Runtime.InteropServices;

namespace ZDRGame.Engine.Input;

/// <summary>Everything that presses on the screen. Each touch begins in one frame and ends in a later one.</summary>
public static class Touchscreen
{
    private static readonly List<Touch> touches = [];

    static Touchscreen() => StaticState.OnReset(touches.Clear);

    /// <summary>In the order in which they began, except that the held left mouse button always comes first.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    internal static void BeginFrame()
    {
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].IsOver)
                touches.RemoveAt(i);
            else
                touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }
    }

    /// <summary>A touch that began or ended in this frame has to be seen where it did so before it changes again.</summary>
    internal static bool IsSettled(int id) => IndexOf(id) is var i && (i < 0 || touches[i].Phase is TouchPhase.Moved or TouchPhase.Stationary);

    internal static void Begin(int id, Vector2 position)
    {
        if (IndexOf(id) < 0)
            touches.Insert(id == Touch.MouseId ? 0 : touches.Count, new Touch(id, TouchPhase.Began, position, default));
    }

    internal static void Update(int id, TouchPhase phase, Vector2 position)
    {
        if (IndexOf(id) is >= 0 and int i)
            touches[i] = new Touch(id, phase, position, touches[i].Delta + position - touches[i].Position);
    }

    internal static void CancelAll()
    {
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Canceled };
    }

    private static int IndexOf(int id)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return i;
        }

        return -1;
    }
}
