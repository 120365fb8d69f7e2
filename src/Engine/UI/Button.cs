namespace ZDRGame.Engine.UI;

/// <summary>Calls its listeners, in the order added, when it is clicked.</summary>
public class Button : Control
{
    private static readonly List<Button> withShortcuts = [];

    public Button(params ReadOnlySpan<Action?> listeners)
    {
        foreach (var listener in listeners)
            Clicked += listener;
    }

    public event Action? Clicked;

    /// <summary>Keys that click the button. Of several buttons with a key the frontmost takes it, unless it is covered or disabled.</summary>
    public Key[] Shortcuts { get; set; } = [];

    /// <summary>As a player's click does, so nothing happens while the button is hidden or disabled.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && IsInteractable)
            OnClick();
    }

    internal static void PressShortcuts()
    {
        foreach (var button in withShortcuts)
        {
            foreach (var key in button.Shortcuts)
            {
                if (Keyboard.WasPressed(key))
                {
                    PressShortcut(key);
                    return;
                }
            }
        }
    }

    protected override void OnEnable()
    {
        if (Shortcuts.Length > 0)
            withShortcuts.Add(this);
    }

    protected override void OnDisable() => withShortcuts.Remove(this);

    private protected override void OnClick() => Clicked?.Invoke();

    private static void PressShortcut(Key key)
    {
        if (ClickTarget.All().Find(target => target.Control is Button each && each.Shortcuts.Contains(key))?.Control is Button button)
            Log.Guard(button.Click, $"the shortcut of {button}");
    }
}
