using ZDRGame.Content.Screens.Theme;
using ZDRGame.Vehicles.Hud;
using ZDRGame.Vehicles.Stations;
using static ZDRGame.Content.Screens.Theme.Blocks;
using static ZDRGame.Vehicles.Hud.ZDR_UIDashboardButton;

namespace ZDRGame.Content.Yard;

/// <summary>The buttons at the top of the yard's screen: one opens the list of its scenes, and one starts the scene again.</summary>
internal static class YardMenu
{
    private const float Width = 330, OpenerWidth = 140;

    /// <summary>From the middle of the screen, which is the tuning bench's.</summary>
    private const float OpenerX = -220, RestartX = OpenerX + (OpenerWidth + ButtonHeight) / 2 + Spacing;

    /// <summary>Every scene brings one; the first stays, and the others remove themselves.</summary>
    public static SceneObject Create()
    {
        var list = Panel().Anchored(Anchor.Top, RestartX, -Margin).Hidden();
        var opener = Button("Scenes").Sized(OpenerWidth, ButtonHeight).Anchored(Anchor.Top, OpenerX, -Margin);
        var loading = LoadingBar(out var progress).Sized(Width, 8).Anchored(Anchor.Center).Hidden();
        var menu = new ZDR_AIO(list, opener, progress);
        void Close() => menu.ToggleMenu(opener);

        opener.OnClick(() => menu.ToggleMenu(list));
        list.With([.. YardScenes.Names.Select(scene => Button(scene, () => menu.LoadLevel(scene), Close).Sized(Width, ButtonHeight))]).With(
            Caption("Quality"),
            Row(Quality("Low", ButtonType.Low), Quality("Medium", ButtonType.Med), Quality("High", ButtonType.High)),
            Divider(),
            Row(Button("Quit", menu.Quit), PrimaryButton("Drive on", Close).WithShortcut(Key.Escape)));
        return Layer("Yard menu", SortOrders.Window, menu, opener, list, loading);
    }

    public static SceneObject RestartButton(string scene)
    {
        var loader = new ZDR_LevelLoader();
        return Layer("Restart button", SortOrders.Menu, loader,
            IconButton("Restart", Icons.Restart, () => loader.LoadLevel(scene)).Anchored(Anchor.Top, RestartX, -Margin));
    }

    private static SceneObject Quality(string label, ButtonType level) => Button(label).With(new ZDR_UIDashboardButton(level));
}
