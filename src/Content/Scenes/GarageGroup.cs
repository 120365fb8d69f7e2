using ZDRGame.Content.Lighting;
using ZDRGame.Content.Screens.Selection;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Scenes;

/// <summary>The garage.</summary>
internal static class GarageGroup
{
    public static void Build(SceneObject group, SceneLoader loader) => group.With(
        Skies.Showroom(),
        new SceneObject("Camera", new Camera()),
        Layer("Garage menu", SortOrders.Menu, PrimaryButton("Drive", MenuUIEvents.SendTypeOfRaceButtonClicked).Docked(Anchor.BottomRight)),
        RaceMenus.Create(loader));
}
