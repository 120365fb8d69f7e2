using ZDRGame.Content.Scenery;

namespace ZDRGame.Content.Tracks;

/// <summary>A place on a track that is being built. All that is put there is given in the deck's own space.</summary>
/// <param name="Accent">The track's colour.</param>
internal sealed record Station(Site Site, TrackPoint Point, Color Accent)
{
    public float HalfWidth => Point.HalfWidth;

    /// <summary>Draws something that doesn't move.</summary>
    public Station Draw(Action<MeshBuilder> draw)
    {
        Site.Draw(Point.Position, sketch =>
        {
            using (sketch.Large.Push(Point.Position, Point.Rotation))
                draw(sketch.Large);
        });
        return this;
    }

    /// <summary>An unseen box that stops cars.</summary>
    public Station Solid(Vector3 centre, Vector3 size)
    {
        Site.Solid(Point.At(centre.X, centre.Y, centre.Z), size, Point.Rotation);
        return this;
    }

    public Station Add(Vector3 offset, Func<SceneObject> build)
    {
        Site.Add(() => build().At(Point.At(offset.X, offset.Y, offset.Z)).Turned(Point.Rotation));
        return this;
    }
}
