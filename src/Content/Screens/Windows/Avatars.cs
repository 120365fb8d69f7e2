/*
 * Draws the helmet pictures in code, from one set of paths in a square of 100 units. Helmet turns
 * four colours into a sprite, painting from back to front, and AvatarScreen offers the sprites in
 * the order of All.
 */
using ZDRGame.Content.Screens.Theme;

namespace ZDRGame.Content.Screens.Windows;

/// <summary>The player's possible faces: racing helmets in six liveries.</summary>
internal static class Avatars
{
    private const float Side = 100;

    /// <summary>
    /// The position counts: index 0 becomes "Helmet 1" in AvatarScreen, so a new order renumbers
    /// the helmets.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Helmet(backdrop: 0x2C4A78, shell: 0xF4F6FA, stripe: 0xE23B34, visor: 0x16222F),
        Helmet(backdrop: 0x7A3324, shell: 0xFFC328, stripe: 0x1E9E57, visor: 0x16222F),
        Helmet(backdrop: 0x57627A, shell: 0x20242E, stripe: 0xFFAE1F, visor: 0xD98A12),
        Helmet(backdrop: 0x1F5F5B, shell: 0xE23B34, stripe: 0xF4F6FA, visor: 0x16222F),
        Helmet(backdrop: 0x8A6524, shell: 0x3F9BFF, stripe: 0xFF8A2B, visor: 0x14284A),
        Helmet(backdrop: 0x4B357F, shell: 0xFF7DB8, stripe: 0x2BE0D0, visor: 0x2A1740),
    ];

    private static Sprite Helmet(uint backdrop, uint shell, uint stripe, uint visor) => new(Side, Side, canvas =>
    {
        const string Shell = "M20 56 C17 30 34 16 53 16 C71 16 82 28 84 44 L88 68 C88 74 84 78 77 78 L52 77 L27 70 C23 68 21 63 20 56 Z";
        // Keeps the square backdrop to a disc. The arc stops at 49.99 because one that ends
        // exactly where it starts is not drawn.
        canvas.ClipTo("M50 0 A50 50 0 1 1 49.99 0 Z");
        canvas.Fill("M0 0 H100 V100 H0 Z", Color.Hex(backdrop));
        canvas.Fill("M10 100 C14 84 26 78 34 68 L62 72 C66 84 80 88 86 100 Z", Color.Hex(stripe).Shaded(0.8f));
        canvas.Fill("M26 79 L34 66 L62 70 L68 83 C54 90 38 88 26 79 Z", Color.Hex(0x161B26));
        canvas.Fill(Shell, Color.Hex(shell));
        // From here on paint stays inside the shell, so the stripe and the shadow may overshoot
        // its outline.
        canvas.ClipTo(Shell);
        canvas.Fill("M14 48 C30 28 58 22 86 30 L86 36 C60 29 34 35 14 58 Z M16 62 L54 69 L90 68 L90 72 L53 73 L16 66 Z", Color.Hex(stripe));
        canvas.Fill("M10 10 H40 C22 34 26 62 50 80 H10 Z", Color.Grey(0, 0.14f));
        canvas.Fill("M47 43 C58 38 74 38 86 40 L90 60 C76 63 60 60 50 54 C45 51 44 45 47 43 Z", Color.Hex(visor));
        canvas.Fill("M66 42 L73 42 L67 57 L61 56 Z M76 42 L79 42 L74 58 L71 58 Z", Color.Grey(1, 0.28f));
        canvas.Fill("M41 43 a3 3 0 1 1 -0.01 0 Z", Color.Hex(0x161B26));
    });
}
