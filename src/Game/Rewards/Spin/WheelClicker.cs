namespace ZDRGame.Game.Rewards.Spin;

/// <summary>Calls back each time a border between two segments of its wheel passes the pointer.</summary>
public sealed class WheelClicker(int segments, Action clicked) : Component
{
    private int segment;

    protected override void OnAfterFrame()
    {
        int now = (int)MathF.Round(Transform.LocalEulerAngles.Z * segments / 360) % segments;
        if (now != segment)
            clicked();

        segment = now;
    }
}
