using System.Globalization;

namespace ZDRGame.Game.Records;

/// <summary>Shows the three lifetime distances whenever its panel opens. Each template gets kilometres.</summary>
public sealed class DashboardStats : Component
{
    public required Text _driveText, _driftText, _jumpText;
    public string _driveTemplate = "{0}", _driftTemplate = "{0}", _jumpTemplate = "{0}";

    public void UpdateDashboard()
    {
        if (CarMetrics.Instance is not { } metrics)
            return;

        Show(_driveText, _driveTemplate, metrics.DroveDistance);
        Show(_driftText, _driftTemplate, metrics.DriftDistance);
        Show(_jumpText, _jumpTemplate, metrics.JumpDistance);
    }

    protected override void OnEnable() => UpdateDashboard();

    // Like every number that the game shows, the same in any language.
    private static void Show(Text label, string template, float metres) =>
        label.Value = string.Format(CultureInfo.InvariantCulture, template, metres / 1000);
}
