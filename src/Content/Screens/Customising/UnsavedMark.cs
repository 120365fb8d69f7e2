using ZDRGame.Game.Garage.Customising;

namespace ZDRGame.Content.Screens.Customising;

/// <summary>Tells a page when its panel comes to show something that is not saved, and when it ceases to.</summary>
internal sealed class UnsavedMark(TuningPanel panel, Action<bool> show) : Component
{
    private bool? shown;

    public void Refresh()
    {
        if (panel.HasChanges is var hasChanges && hasChanges != shown)
            show((shown = hasChanges).Value);
    }

    protected override void OnAfterFrame() => Refresh();
}
