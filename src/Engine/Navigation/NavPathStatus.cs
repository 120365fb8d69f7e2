namespace ZDRGame.Engine.Navigation;

/// <summary>How far a <see cref="NavPath"/> gets.</summary>
public enum NavPathStatus
{
    Invalid,

    /// <summary>The destination is cut off, and the path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}
