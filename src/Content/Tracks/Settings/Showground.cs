/*
 * Picks places along a track for grandstands and hoardings, and draws them there. Build proposes
 * points, and its local Claim turns each into a spot facing the track, or null if there is no
 * room. Claimed places are kept in one list for the whole call, so whoever asks first wins: the
 * stands go before the hoardings. Heights are reckoned from water at 0, and supports reach 1 m
 * below it. The crowd is a single picture, painted by PaintCrowd and shown on every row of a
 * stand.
 */
using SkiaSharp;
using ZDRGame.Content.Scenery;
using static ZDRGame.Content.Tracks.Looks.TrackMaterials;

namespace ZDRGame.Content.Tracks.Settings;

/// <summary>Grandstands at the start, the finish and the stunts, and hoardings between them. They stand on piles in the water.</summary>
internal static class Showground
{
    private const float StandLength = 34, RowDepth = 1.1f, RowRise = 0.75f;
    private const int Rows = 8, PeopleAcross = 24;

    /// <summary>Metres of a row that the crowd's picture covers.</summary>
    private const float CrowdLength = 17;

    private static readonly Material crowd = new()
    {
        Name = "Crowd",
        Texture = Texture.Painted(1024, 128, PaintCrowd),
        Blend = Blend.CutOut,
        Emission = Color.Grey(0.6f),
        EmitsOnlyAtNight = true,
    };

    public static void Build(Site site, Track track, Color accent, Dice dice)
    {
        var taken = new List<Vector3>();

        // A spot beside the track that faces it, unless another part of the track or another building is there.
        Spot? Claim(TrackPoint point, int side, float gap)
        {
            var spot = site.At(point.Position, point.Heading).Moved(side * (point.HalfWidth + gap), 0, turn: -side * 90);
            // The middle of a full stand, 4.4 m behind its front edge. Hoardings are tested as if
            // they were as large.
            var middle = spot.Moved(0, -Rows * RowDepth / 2);
            var (left, right) = (middle.Moved(-StandLength / 2, 0).Position, middle.Moved(StandLength / 2, 0).Position);
            // On a straight the ends lie gap + 4.4 m beyond the deck's edge, so asking for 3
            // leaves 1.4 m for a track that bends towards them. Buildings are compared on the map,
            // without height, and 34 m between middles lets two stands just touch.
            if (Math.Min(track.DistanceFrom(left), track.DistanceFrom(right)) < point.HalfWidth + gap + 3
                || taken.Exists(other => Vector2.Distance(other.OnMap(), middle.Position.OnMap()) < StandLength))
                return null;

            taken.Add(middle.Position);
            return spot;
        }

        // The first point of each painted stretch. Painted pieces in a row count once, but a jump
        // gives two, since its gap has no deck: the ramp and the landing.
        var stunts = track.Points.Where((point, i) => i > 0 && point.Deck == Deck.Painted && track.Points[i - 1].Deck != Deck.Painted);
        // The first two are 38 m apart, just over a stand's length, so that both fit on a
        // straight.
        TrackPoint[] sights = [track.At(52), track.At(90), track.Finish, .. stunts.Where(point => point.Position.Y < 16)];
        foreach (var point in sights)
        {
            Claim(point, side: -1, gap: 9)?.Grandstand(accent);
            Claim(point, side: 1, gap: 9)?.Grandstand(accent);
        }

        foreach (var point in track.Every(110).Where(point => point.IsUpright && point.Position.Y < 22))
        {
            // Rolled before the claim, so a refused place uses up its roll like any other.
            int side = dice.Rolls(0.5f) ? 1 : -1;
            // With the 90 degrees from Claim this makes 145 from the track's heading, so the board
            // faces oncoming cars.
            Claim(point, side, gap: 13)?.Moved(0, 0, turn: -side * 55).Hoarding();
        }
    }

    /// <summary>
    /// The foot goes 1 m under water and the legs end 2 m above the spot. For a spot at 10 m, that
    /// is 11 m down and 13 m of leg.
    /// </summary>
    private static void Hoarding(this Spot spot) =>
        spot.Moved(0, 0, up: -spot.Position.Y - 1).Draw(sketch => sketch.Large.Billboard(spot.Dice(), legs: spot.Position.Y + 3));

    private static void Grandstand(this Spot spot, Color accent) => spot.Draw(sketch =>
    {
        const float Depth = Rows * RowDepth, Eaves = Rows * RowRise + 4.5f;
        var (mesh, dice) = (sketch.Large, spot.Dice());
        for (int row = 0; row < Rows; row++)
        {
            // The shift starts each row elsewhere in the picture, so that the same people don't
            // stand behind one another.
            var (floor, z, shift) = (row * RowRise, -(row + 0.5f) * RowDepth, dice.Value);
            // The box reaches from -1 up to the row's floor, whatever its height, so the rows form
            // solid steps.
            mesh.Use(Paintwork, Tints.Steel).Box(new Vector3(0, floor / 2 - 0.5f, z), new Vector3(StandLength, floor + 1, RowDepth));
            mesh.Use(crowd).Panel(new Vector3(0, floor + 1, z), new Vector2(StandLength - 1, 2), Vector3.UnitZ,
                new UvRect(shift, 0.01f, shift + StandLength / CrowdLength, 0.99f));
        }

        foreach (var (i, x) in Forms.Across(StandLength, StandLength / 4).Index())
            mesh.Sign(i % 2 == 0 ? "ZDR DRIVE" : "STUNT SHOW", i % 2 == 0 ? Tints.Iron : accent.Shaded(0.75f),
                new Vector3(x, -0.4f, 0.1f), StandLength / 4.1f);

        foreach (float x in Forms.Across(StandLength, 8))
        {
            // The back posts end at Eaves - 1, where the roof begins, and the front ones at -1,
            // the underside of the steps.
            mesh.Use(Paintwork, Tints.White).Post(new Vector3(x, -spot.Position.Y - 1, -Depth), spot.Position.Y + Eaves, 0.3f)
                .Post(new Vector3(x, -spot.Position.Y - 1, -1), spot.Position.Y, 0.3f).Rod(new(x, Eaves - 3.5f, -Depth), new(x, Eaves, -2), 0.14f);
        }

        foreach (var (i, x) in Forms.Across(StandLength, StandLength / 10).Index())
        {
            // Across a strip the bulge is 0 at both edges, so neighbours meet at the seams. From
            // back to front it rises from 9.5 m to about 11.1 m, and overhangs the posts and the
            // front row by 0.5 m.
            mesh.Use(Cloth, i % 2 == 0 ? accent : Tints.White).Grid(2, 3, (u, v) =>
                new Vector3(x + (u - 0.5f) * StandLength / 10, Eaves - 1 + 1.8f * MathF.Sin(v * 2) + 0.5f * float.SinPi(u),
                    (Depth + 1) * (v - 1) + 0.5f));
        }
    });

    private static void PaintCrowd(SKCanvas canvas)
    {
        var dice = new Dice(7);
        for (int i = 0; i < PeopleAcross; i++)
        {
            // People are about 43 pixels apart, give or take 4 each, so shirts 28 wide never
            // overlap.
            var (x, neck) = ((i + dice.Range(0.4f, 0.6f)) * 1024 / PeopleAcross, dice.Range(42, 62));
            var shirt = dice.Tint(0xE2443A, 0xF5BE32, 0x2F7FD8, 0xF4F2EC, 0x2FA866, 0xF07A28, 0x2B3345, 0xD86AA8);
            var skin = dice.Tint(0xF2C8A4, 0xD9A074, 0xA06A44, 0x6A4430);
            // Painted from back to front: the shirt hides the shoulders, and the smaller, lower
            // face leaves a rim of hair. Y runs downwards, so -30 is a raised arm.
            foreach (int side in (int[])[-1, 1])
                canvas.Line(skin, 6, x + side * 12, neck + 8, x + side * 18, neck + (dice.Rolls(0.4f) ? -30 : 36));

            // Even the highest legs end at 146, past the picture's 128, so nobody floats above the
            // floor.
            canvas.Fill(dice.Tint(0x28344E, 0x3A3A40, 0x8A7A5C), x - 11, neck + 34, 22, 70);
            canvas.Fill(shirt, x - 14, neck, 28, 42, rounding: 8);
            canvas.Oval(dice.Tint(0x2A1E18, 0x6A4424, 0xD8B060), x, neck - 13, 9.5f, 10);
            canvas.Oval(skin, x, neck - 9, 8, 9);
        }
    }
}
