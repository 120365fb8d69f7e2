using System.Security.Cryptography;
using System.Text;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Economy;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Playtest.Mischief;

/// <summary>What the monkey did, and where that took it.</summary>
public sealed class Logbook
{
    private readonly List<string> entries = [];
    private string place = "";
    private bool wasUnderWay;

    /// <summary>Played so far, over all launches.</summary>
    public double Seconds { get; private set; }

    /// <summary>Each with its time, and with the state that a replay has to meet it in.</summary>
    public IReadOnlyList<string> Entries => entries;

    /// <summary>The same for two runs only if they went the same way.</summary>
    public string Fingerprint => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', entries))))[..12];

    public Tally Places { get; } = new();

    public Tally Finishes { get; } = new();

    public Tally Controls { get; } = new();

    public Tally Triggers { get; } = new();

    /// <summary>The analytics events that the game sent.</summary>
    public Tally Events { get; } = new();

    public Tally Happenings { get; } = new();

    public Tally Warnings { get; } = new();

    public void Note(FormattableString deed)
    {
        var (dollars, car) = (Scene.FindFirst<Currency>()?.Dollars, Scene.FindFirst<ZDR_CarController>()?.Transform.Position);
        entries.Add(FormattableString.Invariant($"{Seconds:0.00} s, {place}, ${dollars}, car at {car:0.00}: {FormattableString.Invariant(deed)}"));
    }

    public void NoteClick(ClickTarget target, string how = "click")
    {
        Controls.Add(target.Widget.Name);
        Note($"{how} \"{target.Widget.Name}\"");
    }

    /// <summary>Once for each launch.</summary>
    public void ListenTo(GameDriver game)
    {
        Scene.Loaded += _ => Places.Add(place = game.Place);
        AnalyticsEvents.OnSingleEventTriggered += Events.Add;
        AnalyticsEvents.OnParametrisedEventTriggered += (name, _, _) => Events.Add(name);
        AnalyticsEvents.OnMultipleParametrisedEventTriggered += (name, _) => Events.Add(name);
        AnalyticsEvents.OnImpressionDataReadyEvent += _ => Happenings.Add("ads");
    }

    /// <summary>After each frame.</summary>
    public void Observe(GameDriver game)
    {
        Seconds += game.FrameTime;
        bool isUnderWay = game.IsLevelUnderWay;
        if (wasUnderWay && !isUnderWay && game.IsLevelFinished)
            Finishes.Add(place);

        wasUnderWay = isUnderWay;
    }
}
