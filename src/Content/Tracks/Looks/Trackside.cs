/*
 * Adds signs, arches, flags, lamps and the start and stop marks to a Station, as extension methods
 * that builders of a Fitting can call. Positions are relative to the station: x across the deck, y
 * up from it and z along the track, with -z towards oncoming cars. Offsets start from the
 * station's half width, so the pieces follow a deck that widens. Ring and Bracket are shared
 * helpers, and Bracket also leaves its steel paint selected for what its callers draw next.
 */
using ZDRGame.Content.Scenery;
using static ZDRGame.Content.Tracks.Looks.TrackMaterials;

namespace ZDRGame.Content.Tracks.Looks;

/// <summary>Signs, arches and the like, fixed to the deck. Only the buffer is solid.</summary>
internal static class Trackside
{
    public static void SpeedSigns(this Station station, int kmh, bool isMinimum) => station.Draw(mesh =>
    {
        const float Size = 3, Height = 3.6f;
        foreach (int side in (int[])[-1, 1])
        {
            // Places the rim 0.3 m outside the deck: with a half width of 5 the centre is at 6.8
            // and the rim begins at 5.3.
            var centre = new Vector3(side * (station.HalfWidth + Size / 2 + 0.3f), Height, 0);
            mesh.Bracket(centre).Cylinder(centre - Vector3.UnitZ * 0.16f, centre - Vector3.UnitZ * 0.1f, Size / 2, 16);
            mesh.Use(SpeedSign(kmh, isMinimum)).Panel(centre - Vector3.UnitZ * 0.25f, new Vector2(Size), -Vector3.UnitZ);
        }
    });

    /// <summary>On the outside of a bend to the right (1) or to the left (-1).</summary>
    public static void ChevronBoard(this Station station, int way) => station.Draw(mesh =>
    {
        const float Size = 1.3f;
        // A bend to the right puts the board on the left, hence the minus. The bracket is drawn
        // before the push, so only the board is turned by the yaw.
        var centre = new Vector3(-way * (station.HalfWidth + 1), 1.7f, 0);
        using (mesh.Bracket(centre).Push(centre, yaw: -way * 35))
        {
            mesh.Box(-Vector3.UnitZ * 0.12f, new Vector3(Size, Size, 0.06f));
            mesh.Use(Chevron).Panel(-Vector3.UnitZ * 0.18f, new Vector2(Size), -Vector3.UnitZ, way > 0 ? UvRect.Whole : new UvRect(1, 0, 0, 1));
        }
    });

    /// <summary>
    /// Ends half a metre short of either edge, which leaves the kerbs free.
    /// </summary>
    public static void StopLine(this Station station) =>
        station.Draw(mesh => mesh.Use(Marking, Tints.Yellow).Patch(0, 0, 2 * station.HalfWidth - 1, 0.5f, y: 0.02f));

    public static void Arch(this Station station) => station.Draw(mesh =>
    {
        // The quarter turn below tips the ring's axis along the track. A half width of 5 gives a
        // radius of 7.2 centred 3.24 m up, so the octagon stands clear of the deck's sides and
        // closes beneath it.
        float radius = station.HalfWidth + 2.2f;
        using (mesh.Push(Vector3.UnitY * radius * 0.45f, Rotations.Euler(90, 0, 0)))
        {
            mesh.Use(Paintwork, Tints.White).Ring(radius, 0.5f, 0.7f, sides: 8);
            mesh.Use(Neon, station.Accent).Ring(radius - 0.3f, 0.2f, 0.8f, sides: 8);
        }
    });

    /// <summary>A ring of fire about the path of a jump.</summary>
    public static void Hoop(this Station station) => station.Draw(mesh =>
    {
        const float Radius = 6.5f;
        const int Flames = 44;
        var dice = Dice.At(station.Point.Position);
        using (mesh.Push(Vector3.UnitY * 2.5f, Rotations.Euler(90, 0, 0)))
        {
            mesh.Use(Paintwork, Tints.Iron).Ring(Radius, 0.4f, 0.5f, sides: 28).Use(Neon, Color.Hex(0xFFC23A))
                .Ring(Radius - 0.25f, 0.2f, 0.6f, sides: 28);
            for (int i = 0; i < Flames; i++)
            {
                var outward = Rotations.Euler(0, 360f * i / Flames, 0).Rotate(Vector3.UnitZ);
                // In the tipped frame -z is up, so the flames lean upwards as well as out. Before
                // the dice, a flame at the top is 1.4 m long, one at the side 1 m and one at the
                // bottom only 0.2 m.
                var (root, lick) = (outward * Radius, (outward * 0.8f - Vector3.UnitZ * 0.6f) * dice.Range(1, 2.1f));
                // A narrow core covers 0.6 of the flame's length, inside a wider haze that covers
                // all of it.
                mesh.Use(Neon, Color.Hex(0xFFD65A)).Cylinder(root, root + lick * 0.6f, 0.3f, 4, endRadius: 0, caps: false);
                mesh.Use(Haze, Color.Hex(0xFF5A14, 0.55f)).Cylinder(root, root + lick, 0.62f, 5, endRadius: 0, caps: false);
            }
        }
    });

    /// <summary>A wall across an end of the track.</summary>
    public static void Buffer(this Station station)
    {
        // One centre and size serve both the solid and the drawing, so they can't drift apart. The
        // extra 0.8 m covers a barrier of 0.4 m on either side.
        var (centre, size) = (Vector3.UnitY * 0.75f, new Vector3(2 * station.HalfWidth + 0.8f, 1.5f, 1));
        station.Solid(centre, size).Draw(mesh => mesh.Use(Stripes).Box(centre, size));
    }

    public static void StartGantry(this Station station) => station.Draw(mesh =>
    {
        const float Height = 6.6f;
        float reach = station.HalfWidth + 0.9f;
        mesh.Use(Marking, Tints.White).Patch(0, 0, 2 * station.HalfWidth - 1, 0.7f, y: 0.02f);
        // The pillars reach from 1.2 m below the deck to the middle of the beam, so no foot shows
        // at the deck's edge.
        mesh.Mirror(side => side
            .Use(Paintwork, station.Accent).BevelledBox(new Vector3(reach, Height / 2 - 0.6f, 0), new Vector3(0.9f, Height + 1.2f, 0.9f), 0.15f)
            .Use(Neon, Tints.White).Block(reach, 1, -0.46f, 0.16f, Height - 2, 0.04f));
        mesh.Use(Paintwork, Tints.Iron).BevelledBox(Vector3.UnitY * Height, new Vector3(2 * reach + 1.4f, 1.3f, 0.8f), 0.15f);
        using (mesh.Push(new Vector3(0, Height, -0.45f), yaw: 180))
            mesh.Sign("START", station.Accent.Shaded(0.75f), default, width: 6.4f);
    });

    /// <summary>A pole by the left (-1) or the right (1) edge, with a flag that streams outwards.</summary>
    public static void Flag(this Station station, int side, Color color) => station.Draw(mesh =>
    {
        const float Height = 6;
        var top = new Vector3(side * (station.HalfWidth + 0.7f), Height, 0);
        // The distance serves as the phase of the wave, so flags along a track don't all have the
        // same folds. The wave and the droop both grow from nothing at u = 0, which keeps the
        // cloth on its pole.
        float flutter = station.Point.Distance;
        mesh.Bracket(top).Use(Cloth, color).Grid(5, 1, (u, v) =>
            top + new Vector3(side * u * 2.4f, (v - 1) * 1.4f - 0.3f * u * u, 0.35f * u * MathF.Sin(flutter + u * 7)));
    });

    /// <summary>A mast by the left (-1) or the right (1) edge that lights the deck after dark.</summary>
    public static void LampMast(this Station station, int side)
    {
        const float Height = 9.5f, Overhang = 2.4f;
        var top = new Vector3(side * (station.HalfWidth + 0.7f), Height, 0);
        var head = top + new Vector3(-side * Overhang, 0.5f, 0);
        station.Draw(mesh => mesh.Bracket(top).Rod(top, head, 0.09f).Box(head, new Vector3(1.3f, 0.18f, 0.5f))
            .Use(SceneryMaterials.NightGlow, Tints.White).Box(head - Vector3.UnitY * 0.12f, new Vector3(1.1f, 0.08f, 0.4f)));
        // The light isn't part of the mesh, so it is placed on the site separately, 0.4 m under
        // the head. It hangs 1.7 m inside the deck's edge, as the arm reaches 2.4 m back from a
        // mast 0.7 m outside.
        station.Site.At(station.Point.At(head.X, head.Y - 0.4f)).Lamp(0, range: 34, Color.Hex(0xE8F0FF), glare: 3);
    }

    /// <summary>A ring of square section about the y axis, with flat faces towards the other axes.</summary>
    private static MeshBuilder Ring(this MeshBuilder mesh, float radius, float thickness, float depth, int sides)
    {
        // The profile repeats its first corner to close the square. A yaw of half a side, 22.5
        // degrees for eight, brings flats rather than corners onto the axes; the radius is that of
        // the corners.
        var (inner, outer, half) = (radius - thickness / 2, radius + thickness / 2, depth / 2);
        using (mesh.Push(default, yaw: 180f / sides))
            return mesh.Lathe(Forms.Creased(new(inner, -half), new(outer, -half), new(outer, half), new(inner, half), new(inner, -half)), sides);
    }

    /// <summary>A post beside the deck up to a point, on an arm from under the deck.</summary>
    private static MeshBuilder Bracket(this MeshBuilder mesh, Vector3 top)
    {
        // The foot is half a metre below the deck, so the arm to the centre line runs beneath the
        // road and into the girder.
        var foot = top with { Y = -0.5f };
        return mesh.Use(Paintwork, Tints.Steel).Post(foot, top.Y - foot.Y, 0.11f, 0.07f).Rod(foot, foot with { X = 0 }, 0.12f);
    }
}
