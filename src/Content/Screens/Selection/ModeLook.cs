/*
 * Lists how the race modes and free driving appear in the menus. RaceMenus makes both its cards
 * and its level windows from Numbered and pairs them by position, so the order here is the order
 * on screen. Of takes each title from the level list, so the two cannot differ.
 */
using ZDRGame.Content.Levels;
using ZDRGame.Content.Levels.Catalogue;

namespace ZDRGame.Content.Screens.Selection;

/// <summary>How a mode presents itself in the menus.</summary>
/// <param name="Levels">None for free driving.</param>
internal sealed record ModeLook(string Title, string Summary, Color Color, Sprite Picture, LevelList? Levels)
{
    public static IReadOnlyList<ModeLook> Numbered { get; } =
    [
        Of(CareerLevels.List, "Race through the city from checkpoint to checkpoint.", 0xFFAE1F, ModePictures.Career),
        Of(StuntLevels.List, "Ramps, jumps, wall rides and loops.", 0xFF6B57, ModePictures.Stunt),
        Of(ImpossibleLevels.List, "Narrow tracks in the sky. Don't look down.", 0xB98CFF, ModePictures.Impossible),
        Of(ParkingLevels.List, "Put it in the bay, forwards or backwards.", 0x4AA8FF, ModePictures.Parking),
    ];

    /// <summary>
    /// Kept out of Numbered because level windows and progress bars need a level list.
    /// </summary>
    public static ModeLook FreeDrive { get; } =
        new("Free drive", "Explore, collect coins and find more levels.", Color.Hex(0x4FDC7C), ModePictures.FreeDrive, null);

    private static ModeLook Of(LevelList levels, string summary, uint color, Sprite picture) =>
        new(levels.Title, summary, Color.Hex(color), picture, levels);
}
