namespace ZDRGame.Vehicles.Hud;

/// <summary>Prints a slider's value. Unless they are given, it takes the first slider above it and the first text below.</summary>
public sealed class ZDR_UISliderTextReader : Component
{
    public Slider? slider;
    public Text? text;

    protected override void OnCreate()
    {
        slider ??= GetInParents<Slider>();
        text ??= GetInChildren<Text>();
    }

    protected override void OnUpdate()
    {
        if (slider is not null)
            text?.ShowNumber(slider.Value, "F1");
    }
}
