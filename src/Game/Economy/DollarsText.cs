using System.Globalization;

namespace ZDRGame.Game.Economy;

/// <summary>Shows the dollar balance. It has to be created before the scene's <see cref="Currency"/> first runs.</summary>
/// <param name="displayTemplate">Its first placeholder receives the amount, with thousands grouped.</param>
public sealed class DollarsText(Text text, string displayTemplate = "${0}") : Component
{
    private readonly string _displayTemplate = displayTemplate;
    private readonly Text _text = text;

    public void OnDollarsChanged(int dollarsAmount) =>
        _text.Value = string.Format(CultureInfo.InvariantCulture, _displayTemplate, dollarsAmount.ToString("N0", CultureInfo.InvariantCulture));

    protected override void OnCreate() => CurrencyEvents.OnDollarsChanged += OnDollarsChanged;

    protected override void OnDestroy() => CurrencyEvents.OnDollarsChanged -= OnDollarsChanged;
}
