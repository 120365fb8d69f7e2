using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Hud;

/// <summary>Shows a short message in the text on its object. What that says at first is shown for half a second.</summary>
public sealed class ZDR_InfoLabel : ZDR_Singleton<ZDR_InfoLabel>
{
    private const float ShownSeconds = 1.5f;

    private Text? text;
    private float timer = 1;

    public void ShowInfo(string info)
    {
        if (text is not null)
            (text.Value, timer) = (info, 0);
    }

    protected override void OnFirstRun()
    {
        text = Get<Text>();
        text?.Enabled = false;
    }

    protected override void OnUpdate()
    {
        text?.Enabled = timer < ShownSeconds;
        timer += Time.Delta;
    }
}
