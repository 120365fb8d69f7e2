/*
 * Lays three tiles side by side and hands their distance texts to one DashboardStats component,
 * with the same template for each.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Records;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.City;

/// <summary>The three lifetime distances, for the pause window.</summary>
internal static class StatisticsPanel
{
    /// <summary>
    /// Two decimals with group separators: 1234.5 gives "1,234.50 km" in an English culture. The
    /// format converts nothing, so the number must already be in kilometres.
    /// </summary>
    private const string Kilometres = "{0:N2} km";

    public static SceneObject Create() => Row(
        Tile(Icons.Road, "Driven", out var driven), Tile(Icons.Drift, "Drifted", out var drifted), Tile(Icons.Stunt, "In the air", out var jumped),
        new DashboardStats
        {
            _driveText = driven,
            _driftText = drifted,
            _jumpText = jumped,
            _driveTemplate = Kilometres,
            _driftTemplate = Kilometres,
            _jumpTemplate = Kilometres,
        }).Named("Statistics");

    /// <summary>
    /// Capitals are switched off for the distance so that its unit keeps the lower case of "km".
    /// </summary>
    private static SceneObject Tile(Sprite symbol, string name, out Text distance)
    {
        var words = Column(Caption(name), Title("", 34).Its(out distance)).Spaced(-2).Aligned(Anchor.Left);
        distance.AllCaps = false;
        return Card(Row(Icon(symbol, 44, Palette.Accent), words).Spaced(16)).Colored(Palette.Ink.WithAlpha(0.45f)).Padded(12).FullWidth();
    }
}
