namespace ZDRGame.Game.Widgets;

/// <summary>A button that can lock itself.</summary>
public sealed class ExtendedButton(params ReadOnlySpan<Action?> listeners) : Button(listeners)
{
    /// <summary>Makes the button non-interactable on its first click. Read when the button is enabled.</summary>
    public bool DisableOnClick { get; set; }

    public void Disable() => Interactable = false;

    /// <summary>In real time, so that it also ends while the game is paused.</summary>
    public void DisableForSeconds(float seconds) => StartRoutine(StayDisabled(seconds));

    protected override void OnEnable()
    {
        base.OnEnable();
        Clicked -= Disable;
        if (DisableOnClick)
            Clicked += Disable;
    }

    private IEnumerator<Wait> StayDisabled(float seconds)
    {
        Disable();
        yield return Wait.RealSeconds(seconds);
        Interactable = true;
    }
}
