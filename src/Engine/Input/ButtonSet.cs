namespace ZDRGame.Engine.Input;

/// <summary>The buttons of one device, each of which changes at most once a frame.</summary>
internal sealed class ButtonSet(int count)
{
    private readonly bool[] held = new bool[count];
    private readonly long[] changedIn = [.. Enumerable.Repeat(-1L, count)];

    public bool IsHeld(int button) => (uint)button < held.Length && held[button];

    public bool Changed(int button) => changedIn[button] == Time.FrameCount;

    public bool WasPressed(int button) => Changed(button) && held[button];

    public bool WasReleased(int button) => Changed(button) && !held[button];

    /// <summary>False when this would be the second change of the frame, which has to wait for the next.</summary>
    public bool TrySet(int button, bool down)
    {
        if ((uint)button >= held.Length || held[button] == down)
            return true;

        if (Changed(button))
            return false;

        (held[button], changedIn[button]) = (down, Time.FrameCount);
        return true;
    }

    public void ReleaseAll()
    {
        for (int i = 0; i < held.Length; i++)
        {
            if (held[i])
                (held[i], changedIn[i]) = (false, Time.FrameCount);
        }
    }

    public void Reset()
    {
        Array.Clear(held);
        Array.Fill(changedIn, -1);
    }
}
