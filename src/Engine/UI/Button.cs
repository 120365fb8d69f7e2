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

    /// <summary>A key that clicks the button. Of several with that key the frontmost takes it, unless it is covered or disabled.</summary>
    public Key? Shortcut { get; set; }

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
            if (button.Shortcut is { } key && Keyboard.WasPressed(key))
            {
                PressShortcut(key);
                return;
            }
        }
    }

    protected override void OnEnable()
    {
        if (Shortcut is not null)
            withShortcuts.Add(this);
    }

    protected override void OnDisable() => withShortcuts.Remove(this);

    private protected override void OnClick() => Clicked?.Invoke();

    private static void PressShortcut(Key key)
    {
        if (ClickTarget.All().Find(target => (target.Control as Button)?.Shortcut == key)?.Control is Button button)
            Log.Guard(button.Click, $"the shortcut of {button}");
    }
}
