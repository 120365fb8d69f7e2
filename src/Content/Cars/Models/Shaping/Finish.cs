/*
 * Pairs a Surface, which picks the shared material, with a colour, and names the combinations that
 * the coachwork uses. Finishes compare by value, and Coachwork relies on that to tell plain Paint
 * or Glass from other facets.
 */
namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>A surface in a colour. On paint, the colour multiplies whatever the player has chosen.</summary>
internal readonly record struct Finish(Surface Surface, Color Color)
{
    public static readonly Finish Paint = new(Surface.Paint, Color.White);
    /// <summary>
    /// On the paint surface, so a shut line is 0.3 of the player's colour and not a fixed grey.
    /// </summary>
    public static readonly Finish Seam = new(Surface.Paint, Color.Grey(0.3f));
    public static readonly Finish GlossBlack = new(Surface.Paint, Color.Grey(0.05f));
    public static readonly Finish Plastic = new(Surface.Trim, Color.Hex(0x2B2C2F));
    public static readonly Finish Dashboard = new(Surface.Trim, Color.Hex(0x3E4046));
    public static readonly Finish Cavity = new(Surface.Trim, Color.Hex(0x0B0B0C));
    public static readonly Finish Steel = new(Surface.Trim, Color.Hex(0x55585D));
    public static readonly Finish Alloy = new(Surface.Trim, Color.Hex(0xB4B8BE));
    public static readonly Finish Reflector = new(Surface.Trim, Color.Hex(0xA81414));
    public static readonly Finish Chrome = new(Surface.Chrome, Color.Hex(0xE4E7EB));
    public static readonly Finish Smoked = new(Surface.Chrome, Color.Hex(0x3C4148));
    public static readonly Finish White = new(Surface.Lacquer, Color.Hex(0xF0F0EC));
    public static readonly Finish Glass = new(Surface.Glass, Color.White);
    public static readonly Finish Print = new(Surface.Print, Color.White);
    public static readonly Finish HeadLamp = new(Surface.HeadLamp, Color.Hex(0xF4F8FF));
    public static readonly Finish TailLamp = new(Surface.BrakeLamp, Color.Hex(0xF01E1A));
    public static readonly Finish TailLens = new(Surface.BrakeLamp, Color.Hex(0x70080C));
    public static readonly Finish ReverseLamp = new(Surface.ReverseLamp, Color.Hex(0xDDE0E4));
    public static readonly Finish Indicator = new(Surface.Indicator, Color.Hex(0xF5921A));

    /// <summary>
    /// Relies on the order of Surface: the lamps must come last, starting with HeadLamp.
    /// </summary>
    public bool IsLamp => Surface >= Surface.HeadLamp;

    /// <summary>
    /// Uses lacquer and not paint, so the colour given stays as it is whatever the player picks.
    /// </summary>
    public static Finish Livery(uint rgb) => new(Surface.Lacquer, Color.Hex(rgb));

    /// <summary>
    /// Returns a changed copy with the same surface, so the shared finishes above stay untouched.
    /// </summary>
    public Finish Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
