namespace ZDRGame.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Taken away rather than lifted, as when the window loses focus: a release, but no click.</summary>
    Canceled,
}
