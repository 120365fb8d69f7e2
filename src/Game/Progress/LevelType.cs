namespace ZDRGame.Game.Progress;

/// <summary>The four lists of numbered levels. Stored by number, and written into completion keys by name.</summary>
public enum LevelType
{
    Career,
    Stunt,
    Impossible,
    Parking,
}
