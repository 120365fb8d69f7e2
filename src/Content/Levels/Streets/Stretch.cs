using ZDRGame.Content.City;
using ZDRGame.Content.Scenery;

namespace ZDRGame.Content.Levels.Streets;

/// <summary>The part of a road that an obstacle is put on, measured from a point of its centre line.</summary>
internal sealed record Stretch(Site Site, Arm Arm, float Middle)
{
    /// <summary>Metres from the centre line to the kerb.</summary>
    public float HalfWidth => Arm.Road.HalfWidth;

    /// <summary>A spot on the road that faces the way of travel, however the road bends.</summary>
    public Spot At(float right, float ahead) => Site.At(Arm.Open.PointAt(Middle + ahead), Arm.Open.HeadingAt(Middle + ahead)).Moved(right, 0);

    /// <summary>Spots spread across the road between two offsets to the right.</summary>
    public IEnumerable<Spot> Row(float from, float to, float ahead, float spacing) =>
        Forms.Spread(to - from, spacing).Select(right => At(from + right, ahead));
}
