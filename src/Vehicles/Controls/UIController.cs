using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Controls;

/// <summary>An on-screen pedal. It sinks while it is held, or, with a slider on its object, stands where the finger does.</summary>
public sealed class UIController : Component, IPointerHandler
{
    public bool pressing;

    /// <summary>0..1.</summary>
    public float input;

    private Button? button;
    private Slider? slider;

    /// <summary>How fast the pedal sinks, per second.</summary>
    public float sensitivity => Settings.Instance.UIButtonSensitivity;

    /// <summary>How fast it comes back, per second.</summary>
    public float gravity => Settings.Instance.UIButtonGravity;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => pressing = true;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => pressing = false;

    protected override void OnCreate() => (button, slider) = (Get<Button>(), Get<Slider>());

    protected override void OnAfterFrame()
    {
        if (button is { Interactable: false } || slider is { Interactable: false })
            (pressing, input) = (false, 0);
        else if (slider is not null)
            input = pressing ? Maths.Clamp01(slider.Value) : 0;
        else
            input = Maths.Clamp01(input + Time.Delta * (pressing ? sensitivity : -gravity));

        slider?.Value = input;
    }

    protected override void OnDisable() => (pressing, input) = (false, 0);
}
