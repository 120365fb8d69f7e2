using ZDRGame.Game.Levels.Obstacles;

namespace ZDRGame.Content.Tracks.Machines;

/// <summary>A moving obstacle: how it is built, and when it lets a car by. Widths are the deck's, in metres.</summary>
internal abstract class Machine(Rhythm rhythm)
{
    public Rhythm Rhythm => rhythm;

    /// <summary>The track has no deck of its own here.</summary>
    public virtual bool ReplacesDeck => false;

    /// <summary>The metres of track that it threatens.</summary>
    public abstract float LengthOn(float width);

    /// <summary>Whether the middle of the track is safe at an amount of the stroke.</summary>
    public virtual bool IsClear(float amount, float width) => amount <= 0;

    /// <param name="station">The middle of its length.</param>
    public abstract void Build(Station station);
}
