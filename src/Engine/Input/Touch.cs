namespace ZDRGame.Engine.Input;

/// <summary>A finger, or the held left mouse button, in this frame. Pixels from the bottom left of the screen.</summary>
/// <param name="Id">Stays the same from the first frame of the touch to its last.</param>
/// <param name="Delta">The movement of this frame; the last frame of a touch may have some too.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public const int MouseId = -1;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
