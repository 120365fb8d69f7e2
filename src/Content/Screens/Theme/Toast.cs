using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Theme;

/// <summary>A short message at the top of the screen, over the dialogs, that goes away by itself.</summary>
public sealed class Toast
{
    private const float SecondsShown = 2.2f;

    private readonly SceneObject chip;
    private readonly Image icon;
    private readonly Text text;

    public Toast()
    {
        chip = Chip(new Entrance(new Vector2(0, 24)), Icon(Icons.Check).Its(out icon), Label("", 26).Its(out text))
            .Colored(Palette.Raised).Anchored(Anchor.Top, 0, -Margin).Hidden();
        Root = Layer("Toast", SortOrders.Dialog + 1, chip);
    }

    public SceneObject Root { get; }

    /// <summary>Shows a message with a sound.</summary>
    public void Announce(AudioClip sound, Sprite symbol, Color color, string message)
    {
        InterfaceSounds.Play(sound);
        Show(symbol, color, message);
    }

    public void Show(Sprite symbol, Color color, string message)
    {
        (icon.Sprite, icon.Color, text.Value) = (symbol, color, message);
        chip.KillTweens();
        chip.SetActive(false);
        chip.SetActive(true);
        Tweens.After(chip, SecondsShown, () => chip.SetActive(false)).Unscaled();
    }
}
