/*
 * Builds the structure around each flyover, whose driving surface Carriageways lays. Every point
 * of a road's open line yields one cross-section; the sections are lofted whole into the paved
 * mesh and in pieces into the drawn one. Lamps and piers are then spaced along the deck, and the
 * harbour bridge also gets unseen side bars and two pylons. Corridors offers the ground beneath as
 * places that can be kept free.
 */
using ZDRGame.Content.Scenery;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.City.Streets;

/// <summary>What carries the raised roads and keeps cars on them: decks, parapets, piers, and the harbour bridge's pylons.</summary>
internal static class Flyovers
{
    public const float ParapetWidth = 0.6f;

    private const float ParapetHeight = 1.05f;
    private const float DeckDepth = 1.5f;
    private const float SeaBed = -5;
    private const int SectionsToAPiece = 8;

    /// <summary>Metres of height under which a deck rests on a walled bank, so that no car can wedge itself beneath it.</summary>
    private const float LowestOpenDeck = 5.5f;

    /// <summary>
    /// One arm for each flyover, the one in the road's own direction, so that nothing is built
    /// twice.
    /// </summary>
    public static IEnumerable<Arm> All => CityPlan.Network.Arms.Where(arm => arm.Road.Kind == RoadKind.Flyover && arm.From == arm.Road.From);

    /// <summary>
    /// Throws if no flyover starts at BridgeWest. Boundary relies on it too, to find where to open
    /// the wall.
    /// </summary>
    public static Arm Bridge => All.First(arm => arm.From == Junction.BridgeWest);

    /// <summary>The ground under the decks, in short lengths.</summary>
    public static IEnumerable<Place> Corridors => All.SelectMany(arm => Forms.Spread(arm.Open.Length, 20).Select(at =>
        new Place(arm.Road.Name, arm.Open.PointAt(at), arm.Open.HeadingAt(at), 2 * arm.Road.HalfWidth + 6, 24)));

    public static void Build(Site site, IReadOnlyList<Block> blocks)
    {
        foreach (var arm in All)
        {
            var sections = DeckSections(arm);
            site.Paved.Loft(sections);
            for (int i = 0; i < sections.Length - 1; i += SectionsToAPiece)
            {
                // One section more than the step, so that each piece ends on the section where the
                // next begins. With 20 sections the pieces are 0 to 8, 8 to 16 and 16 to 19.
                var piece = sections.Skip(i).Take(SectionsToAPiece + 1);
                // Each point is doubled so that neighbouring faces share no vertex, which is why
                // the colour halves the index. Points 3 to 6 of the ten, the lower edges and the
                // underside, are darker.
                site.Draw(arm.Open.Points[i], sketch => sketch.Tall.Use(Concrete).Loft(
                    [.. piece.Select(section => section.SelectMany(point => new[] { point, point }).ToArray())],
                    colorAt: (_, point) => point / 2 is > 2 and < 7 ? Color.Hex(0xA8A49C) : Tints.Concrete));
            }

            Furnish(site, arm, blocks);
        }

        var bridge = Bridge.Open;
        Boundary.Bar(site, bridge.Offset(Bridge.Road.HalfWidth + ParapetWidth));
        // A bar thickens to the right of its line, so the left side is walked backwards to keep
        // the thickness off the road.
        Boundary.Bar(site, bridge.Reversed().Offset(Bridge.Road.HalfWidth + ParapetWidth));
        foreach (float share in new[] { 0.3f, 0.7f })
            site.Draw(bridge.PointAt(bridge.Length * share), sketch => DrawPylon(sketch.Tall, bridge, bridge.Length * share));
    }

    // From the foot of the right parapet, over it, under the deck and over the left one.
    private static Vector3[][] DeckSections(Arm arm)
    {
        var (line, inner, outer) = (arm.Open, arm.Road.HalfWidth, arm.Road.HalfWidth + ParapetWidth);
        Vector3[] SectionAt(Vector3 centre, int index)
        {
            // The parapets grow out of the pavement, so that they have no blunt end to run into.
            float top = ParapetHeight * Maths.Clamp01(Math.Min(line.DistanceOf(index), line.Length - line.DistanceOf(index)) / 8);
            bool isBanked = centre.Y < LowestOpenDeck;
            // Relative to the deck: a bank reaches a fixed level, so at 3 m of height it goes 3.5
            // m down to -0.5, or 8 m down to the sea bed under the bridge. An open deck is 1.5 m
            // deep throughout.
            float under = isBanked ? (arm == Bridge ? SeaBed : -0.5f) - centre.Y : -DeckDepth;
            // Banked sides drop straight from the outer edge; an open deck tapers in to 6 m from
            // the centre, the reach of a pier's head. The mirrored half follows in reverse, so the
            // outline stays in one sweep and is open on top.
            Vector2[] right =
                [new(inner, 0), new(inner + 0.2f, top), new(outer, top), new(outer, -0.5f), new(isBanked ? outer : inner - 2.5f, under)];
            return [.. right.Concat(right.Reverse().Select(at => at with { X = -at.X }))
                .Select(at => centre + line.MitreAt(index) * at.X + Vector3.UnitY * at.Y)];
        }

        return [.. line.Points.Select(SectionAt)];
    }

    private static void Furnish(Site site, Arm arm, IReadOnlyList<Block> blocks)
    {
        int side = 1;
        foreach (float at in Forms.Spread(arm.Open.Length, 26))
        {
            var deck = site.At(arm.Open.PointAt(at), arm.Open.HeadingAt(at));
            side = -side;
            deck.Moved(side * (arm.Road.HalfWidth + 0.45f), 0, turn: -90 * side).StreetLamp();
            // A pier needs an open deck above it and ground more than 4 m behind a city block's
            // kerb, which keeps it out of the roads below.
            if (arm != Bridge && deck.Position.Y > LowestOpenDeck && blocks.Any(block => !block.IsOutside && block.Depth(deck.Position) > 4))
                Pier(site.At(deck.Position with { Y = 0 }, deck.Yaw), deck.Position.Y - DeckDepth);
        }
    }

    /// <summary>
    /// Only the 3.4 m wide column is solid; the head that spreads to 12 m is just drawn. It rises
    /// 0.2 m into the deck to hide the joint.
    /// </summary>
    private static void Pier(Spot foot, float height) =>
        foot.Solid(3.4f, height, 1.6f).Draw(sketch => sketch.Large.Use(Concrete, Tints.Concrete).Extrude(
        [
            new(-1.7f, 0, -0.8f), new(-1.7f, height - 2.2f, -0.8f), new(-6, height - 0.6f, -0.8f), new(-6, height + 0.2f, -0.8f),
            new(6, height + 0.2f, -0.8f), new(6, height - 0.6f, -0.8f), new(1.7f, height - 2.2f, -0.8f), new(1.7f, 0, -0.8f),
        ],
        Vector3.UnitZ * 1.6f));

    private static void DrawPylon(MeshBuilder mesh, Polyline deck, float at)
    {
        const float Top = 62, Spread = 11;
        const int Stays = 6;
        var foot = deck.PointAt(at) with { Y = 0 };
        using (mesh.Push(foot, deck.HeadingAt(at)))
        {
            mesh.Use(Concrete, Tints.Concrete).Block(0, SeaBed, 0, 30, 6, 9);
            mesh.Colored(Color.Hex(0xD8482C)).Mirror(side => side.Block(Spread, 0, 0, 2.4f, Top, 3.2f));
            // The lowest beam follows the deck's height and passes beneath it; the others are at
            // fixed heights above the foot.
            foreach (float height in new[] { deck.PointAt(at).Y - 3, 33, 46, Top - 4 })
                mesh.Box(Vector3.UnitY * height, new Vector3(2 * Spread, 2.6f, 2.2f));

            mesh.Use(NightGlow, Color.Hex(0xFF3020)).Mirror(side => side.Block(Spread, Top, 0, 1, 1, 1));
        }

        mesh.Use(NightGlow, Color.Hex(0x9AA6B4));
        for (int stay = -Stays; stay <= Stays; stay++)
        {
            // Stays reach the deck every 10.5 m, up to 63 m either way, and are drawn outside the
            // pushed frame because both ends are city coordinates.
            float anchor = at + stay * 10.5f;
            foreach (int side in stay == 0 ? [] : new[] { -1, 1 })
            {
                // The farther a stay reaches, the higher it starts, from 43.3 m to 59.8 m, so
                // those on one side fan out without crossing.
                var head = foot + deck.RightAt(at) * side * Spread + Vector3.UnitY * (Top - 22 + Math.Abs(stay) * 3.3f);
                mesh.Rod(head, deck.PointAt(anchor) + deck.RightAt(anchor) * side * 9.1f, 0.13f);
            }
        }
    }
}
