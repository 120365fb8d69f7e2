namespace ZDRGame.Engine.UI;

/// <summary>A widget that the player operates. Its own visual, if it has one, takes the pointer.</summary>
public abstract class Control : Component, IPointerHandler
{
    /// <summary>While false the control ignores the pointer, but still keeps it from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Clear it for a control that keeps its ordinary look when it is not interactable.</summary>
    public bool LooksDisabled { get; set; } = true;

    /// <summary>Whether the control and every <see cref="WidgetGroup"/> around it allow input.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var widget = Transform; widget is not null; widget = widget.Parent)
            {
                if (IsLockedByGroup(widget.Owner))
                    return false;
            }

            return Interactable;
        }
    }

    /// <summary>What the control should look like. A group on its own object greys it; one that locks a whole window doesn't.</summary>
    public ControlState State =>
        (!Interactable || IsLockedByGroup(Owner)) && LooksDisabled ? ControlState.Disabled
        : Pointers.IsHeld(Owner) && IsInteractable ? ControlState.Pressed
        : Pointers.Hovered == Owner && IsInteractable ? ControlState.Hovered
        : ControlState.Normal;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
            OnPress(pointer);
    }

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsActiveAndEnabled && IsInteractable)
            OnClick();
    }

    protected override void OnCreate() => Get<Visual>()?.BlocksPointer = true;

    private protected virtual void OnPress(PointerEvent pointer) { }

    private protected virtual void OnClick() { }

    private static bool IsLockedByGroup(SceneObject widget) => widget.Get<WidgetGroup>() is { Enabled: true, Interactable: false };
}
