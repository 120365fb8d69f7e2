using ZDRGame.Content.Levels;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Tracks.Looks;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Tracks.Settings;

/// <summary>A place to lay tracks in: it has its own kind of deck, holds it up, and surrounds it.</summary>
/// <param name="accents">The colours that its tracks take by turns, as 0xRRGGBB.</param>
internal abstract class Setting(params uint[] accents)
{
    private int tracksLaid;

    /// <summary>The height of a track's lowest edge.</summary>
    protected abstract float Altitude { get; }

    /// <inheritdoc cref="LevelPlan.FallHeight"/>
    protected abstract float FallHeight { get; }

    /// <summary>A level: the starting grid, and then the pieces, of which the last is the finish.</summary>
    public LevelPlan Track(string name, string hint, params Piece[] pieces)
    {
        var track = Begin().Lay(pieces).ToTrack(Altitude);
        int number = tracksLaid++;
        return new LevelPlan(name)
        {
            Start = SpawnPose.Facing(track.Start.Position, track.Start.Heading),
            Scenery = () => Build(track, Color.Hex(accents[number % accents.Length]), new Dice(number)),
            Checkpoints = track.Gates(),
            Route = [track.Route()],
            HasRaisedView = true,
            FallHeight = FallHeight,
            Hint = hint,
        };
    }

    /// <summary>A track as far as the end of its grid.</summary>
    protected abstract TrackBuilder Begin();

    protected abstract void Surround(Site site, Track track, Color accent, Dice dice);

    // Built anew for each load: it is quick, and forty tracks that were kept would add up.
    private SceneObject Build(Track track, Color accent, Dice dice)
    {
        var site = new Site { DetailDistance = 150 };
        DeckMesh.Build(site, track, accent);
        foreach (var fitting in track.Fittings)
            fitting.Build(new Station(site, track.At(fitting.Distance), accent));

        Surround(site, track, accent, dice);
        return site.ToTemplate("Track").Build();
    }
}
