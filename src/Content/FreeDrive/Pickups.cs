/*
 * Makes the two kinds of thing to collect in the city. Coins sets one at each point of the coin
 * trails, and Dollars sets a bundle of notes over a glowing pad at each place in Cash. Both go
 * through Wired, which gives a pickup its sound and its way to vanish, and through Spinning, which
 * makes the turning model. Dollars pays nothing out itself: it reports the offer and its answer
 * through the caller's two callbacks. The models are drawn on first use and shared.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.City.Pickups;
using ZDRGame.Game.Levels;
using static ZDRGame.Content.Levels.Markers.MarkerMaterials;

namespace ZDRGame.Content.FreeDrive;

/// <summary>The coins, and the bundles of dollars that are had for an ad.</summary>
public static class Pickups
{
    /// <summary>
    /// The reach is that of the trigger, far wider than the coin, so that a car need not hit it
    /// squarely.
    /// </summary>
    private const float CoinHeight = 1.15f, CoinRadius = 0.62f, CoinReach = 1.7f;

    /// <summary>Wide enough to pull up in, for the offer lasts only while the car is there.</summary>
    private const float CashPadSide = 11;

    private const float DrawDistance = 170;

    private static readonly Lazy<Model> coin = new(DrawCoin);
    private static readonly Lazy<Model> notes = new(DrawNotes);
    private static readonly Lazy<Model> pad = new(() => new MeshBuilder().GlowingBay(CashPadSide, CashPadSide, Green).ToModel());

    /// <summary>The harder to come by, the more.</summary>
    public static IReadOnlyList<(Vector3 Position, int Dollars)> Cash { get; } =
    [
        (CityPlaces.CentralPlaza.Point(-24, -24), 500),
        (CityPlaces.MarketCarPark.Point(0, -20), 500),
        (CityPlaces.StadiumCarPark.Point(-24, 48), 750),
        (CityPlaces.SeafrontCarPark.Point(22, -36), 750),
        (CityPlaces.TerminalAisle.Point(0, 85), 1000),
        (CityPlaces.GatedYard.Point(0, -29), 1500),
    ];

    /// <summary>
    /// The index handed to CoinAt is the place within a trail, and starts again from 0 with each
    /// one.
    /// </summary>
    public static SceneObject Coins() => new("Coins", [.. CoinTrails.All.SelectMany(trail => trail.Select(CoinAt))]);

    /// <param name="offered">Told the amount as the car reaches a bundle.</param>
    /// <param name="answered">The offer was taken or turned down.</param>
    public static SceneObject Dollars(Action<int> offered, Action answered) => new("Rewarded dollars", [.. Cash.Select(cash =>
    {
        // Taking and declining lead to the same callback, so the caller learns that the offer is
        // over but not which way it went.
        var pickup = new RewardedDollar
        {
            Amount = cash.Dollars,
            _interacted = () => offered(cash.Dollars),
            _getRewarded = answered,
            _declineRewarded = answered,
        };
        // As wide as the pad, so the glow shows just where the offer holds. Raised by half its
        // height, the box stands on the ground.
        var zone = new BoxCollider(new Vector3(CashPadSide, 4, CashPadSide), Vector3.UnitY * 2) { IsTrigger = true };
        // The root stays on the ground for the sake of pad and zone, and only the notes are
        // lifted.
        return Wired("Dollars", pickup, Sfx.Cash).At(cash.Position).With(zone,
            new SceneObject("Pad", new MeshRenderer(pad.Value) { CastsShadows = false, DrawDistance = DrawDistance }),
            new SceneObject("Float", Spinning(notes.Value, lead: 0)).At(0, 2.2f, 0));
    })]);

    /// <summary>
    /// Each coin's lead is 0.15 behind that of the one before, so the spin runs along a trail as a
    /// wave. The root itself is lifted here, which centres the trigger on the coin.
    /// </summary>
    private static SceneObject CoinAt(Vector3 ground, int place) => Wired("Coin", new Coin { Amount = 1 }, Sfx.Coin)
        .With(new SphereCollider(CoinReach) { IsTrigger = true }, Spinning(coin.Value, lead: -0.15f * place)).At(ground + Vector3.UnitY * CoinHeight);

    private static SceneObject Wired(string name, Collectable pickup, AudioClip sound)
    {
        // The root has to exist before the pickup is wired, because hiding switches off this whole
        // object, with its zone and all that hangs below it.
        var root = new SceneObject(name, pickup);
        (pickup._collectSound, pickup._hide) = (new AudioData { Clip = sound, MixerGroup = Sfx.Interface }, () => root.SetActive(false));
        return root;
    }

    private static SceneObject Spinning(Model model, float lead) =>
        new("Model", new MeshRenderer(model) { DrawDistance = DrawDistance }, new PickupSpin(lead));

    // Its colours are painted on, so that it shines in the shade and at night as well.
    private static Model DrawCoin()
    {
        const float Half = 0.08f, Field = 0.76f * CoinRadius;
        var mesh = new MeshBuilder();
        // A half is turned about its axis at the coin's middle plane, then tipped a quarter turn
        // forwards or back. The two meet there as an upright coin with the same face on both
        // sides.
        foreach (int face in (int[])[90, -90])
        {
            using (mesh.Push(default, Rotations.Euler(face, 0, 0)))
            {
                // The profile runs from the edge inwards: up the side to 0.08, across the rim to a
                // radius of about 0.47, down a short slope, then over the sunken field at 0.04 to
                // the centre.
                mesh.Use(Lamp, Color.Hex(0xC9820C)).Lathe([new(CoinRadius, 0), new(CoinRadius, Half)], 16);
                mesh.Colored(Palette.Coin).Lathe([new(CoinRadius, Half), new(Field, Half)], 16);
                mesh.Colored(Color.Hex(0xB87408)).Lathe([new(Field, Half), new(Field - 0.04f, Half / 2)], 16);
                mesh.Colored(Color.Hex(0xF2A916)).Lathe([new(Field - 0.04f, Half / 2), new(0, Half / 2)], 16);
                mesh.Colored(Color.Hex(0xFFF0B0)).Block(0, 0, 0, 0.17f, Half, 0.54f);
            }
        }

        return mesh.ToModel();
    }

    private static Model DrawNotes()
    {
        // Unlit, so that the notes read as well at night as by day.
        var note = new Material
        {
            Unlit = true,
            Texture = Texture.Painted(256, 128, canvas =>
            {
                canvas.Fill(Color.Hex(0xD8F5DC), 0, 0, 256, 128);
                canvas.Fill(Color.Hex(0x27A855), 7, 7, 242, 114, rounding: 8);
                canvas.Oval(Color.Hex(0xD8F5DC), 128, 64, 44, 48);
                canvas.Oval(Color.Hex(0x7BDD9A), 42, 64, 13, 13);
                canvas.Oval(Color.Hex(0x7BDD9A), 214, 64, 13, 13);
                canvas.Letter("$", Color.Hex(0x17713A), 128, 64, size: 88, room: 80);
            }, repeats: false),
        };

        // Twice as wide as high, like the 256 by 128 picture, which therefore is not stretched.
        var (mesh, size) = (new MeshBuilder(), new Vector2(2.4f, 1.2f));
        for (int i = -1; i <= 1; i++)
        {
            // Three bundles fanned by -13, 0 and 13 degrees. Steps of 0.16 against a thickness of
            // 0.12 keep them from cutting into each other.
            using (mesh.Push(Vector3.UnitZ * 0.16f * i, Rotations.Euler(0, 0, 13 * i)))
                mesh.Use(Lamp, Color.Hex(0x9FD8AE)).Box(default, new Vector3(size, 0.12f))
                    .Colored(Color.White).Sign(note, default, size, depth: 0.14f);
        }

        return mesh.ToModel();
    }
}
