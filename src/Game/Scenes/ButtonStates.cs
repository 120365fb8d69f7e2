namespace ZDRGame.Game.Scenes;

/// <summary>How the level behind a level button may be played.</summary>
public enum ButtonStates
{
    /// <summary>For a rewarded ad; finishing it completes it and the level before it.</summary>
    WatchToUnlock,

    /// <summary>For a rewarded ad; finishing it completes nothing.</summary>
    WatchToPlay,

    Unlocked,
}
