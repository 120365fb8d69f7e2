/*
 * Draws the money shown on the daily rewards and the prize wheel: stacks of coins, and piles of
 * notes whose height follows the amount.
 */
using SkiaSharp;
using ZDRGame.Content.Screens.Theme;

namespace ZDRGame.Content.Screens.Windows;

/// <summary>Pictures of what can be won.</summary>
internal static class PrizeArt
{
    private const float Side = 100;

    /// <summary>Piles of one, two and three bundles of notes.</summary>
    private static readonly Sprite[] cash = [.. Enumerable.Range(1, 3).Select(Bundles)];

    public static Sprite Coins { get; } = new(Side, Side, canvas =>
    {
        // The stacks run from the back to the front, so that the lower ones on the canvas overlap
        // those behind.
        foreach (var (x, bottom, count) in new[] { (64f, 68f, 6), (34f, 76f, 4), (62f, 86f, 2) })
        {
            for (int i = 0; i < count; i++)
                LyingCoin(canvas, x, bottom - 8 * i);
        }
    });

    /// <summary>
    /// Below 750 gives one bundle, from 750 to 1999 two, and from 2000 three.
    /// </summary>
    public static Sprite Cash(int dollars) => cash[dollars < 750 ? 0 : dollars < 2000 ? 1 : 2];

    private static Sprite Bundles(int count) => new(Side, Side, canvas =>
    {
        // Starts a taller pile lower down to keep it in the picture: with three bundles the bottom
        // edge is at 81 + 18 = 99 of 100.
        canvas.Translate(0, 9 * (count - 1));
        for (int i = 0; i < count; i++)
        {
            canvas.Fill("M4 48 L40 68 V81 L4 61 Z", Color.Hex(0x1C8A48));
            canvas.Fill("M40 68 L96 42 V55 L40 81 Z", Color.Hex(0x27AE5C));
            canvas.Fill("M4 48 L60 23 L96 42 L40 68 Z", Color.Hex(0x6FEA97));
            canvas.Fill("M15 48 L59 28.5 L85 42 L41 62.5 Z", Color.Hex(0x45CF74));
            canvas.Fill("M26 38 L38 33 L74 52 L62 58 Z", Color.Hex(0xFFF6DC));
            canvas.Fill("M62 58 L74 52 V65 L62 71 Z", Color.Hex(0xDCCB9E));
            // The next bundle goes 17 higher and a little to the side, over the one just drawn.
            canvas.Translate(i % 2 == 0 ? -2 : 3, -17);
        }
    });

    private static void LyingCoin(SKCanvas canvas, float x, float y)
    {
        using var edge = Shapes.Paint(Color.Hex(0xC7820B));
        using var face = Shapes.Paint(Palette.Coin);
        using var field = Shapes.Paint(Color.Hex(0xF0B020));
        // The edge reaches 6 below the face, which gives the coin its thickness.
        canvas.DrawRoundRect(x - 22, y - 15, 44, 26, 22, 10, edge);
        canvas.DrawOval(x, y - 5, 22, 10, face);
        canvas.DrawOval(x, y - 5, 15, 6, field);
    }
}
