/*
 * Holds the shared colours as fixed values, so that pieces drawn with the same one match and a
 * change here recolours them all.
 */
namespace ZDRGame.Content.Scenery;

/// <summary>The colours that recur across the scenery.</summary>
public static class Tints
{
    public static Color White => Color.Hex(0xF4F2EC);

    public static Color Yellow => Color.Hex(0xF5BE32);

    public static Color Orange => Color.Hex(0xF26A1B);

    public static Color Red => Color.Hex(0xC93A2C);

    public static Color Blue => Color.Hex(0x1F62B0);

    public static Color Green => Color.Hex(0x17714A);

    public static Color Iron => Color.Hex(0x363C44);

    public static Color Steel => Color.Hex(0x9AA2AA);

    public static Color Concrete => Color.Hex(0xCFCBC2);

    public static Color Pavement => Color.Hex(0xBDB7AD);

    public static Color Stone => Color.Hex(0xDCCDB0);

    public static Color Wood => Color.Hex(0x96683E);

    public static Color Hedge => Color.Hex(0x4C8238);

    /// <summary>
    /// Used for the glowing faces of lamps and, unless a colour is given, for the light that
    /// Spot.Lamp casts, so the two agree.
    /// </summary>
    public static Color LampLight => Color.Hex(0xFFDDA6);
}
