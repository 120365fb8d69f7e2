/*
 * Reports one ad impression through the mediation service and checks the exact lines that four
 * forwarders leave in one shared recorder. The forwarders join the scene before the ads are
 * initialised, and the report is sent last. The comparison covers the whole list, so order counts
 * as much as content.
 */
using ZDRGame.Game.Ads.Attribution;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Analytics.Sinks;
using ZDRGame.Tests.Game.Analytics;

namespace ZDRGame.Tests.Game.Ads;

public sealed class RevenueForwardingTests : AdTest
{
    /// <summary>
    /// Filled in with Replace, since the JSON's own braces would make string.Format fail.
    /// </summary>
    private const string Attribution =
        """attribution {"auction_id":"","segment_name":"","precision":"","revenue":{0},"instance_id":"","placement":"","ab":"","encrypted_cpm":"","country":"","ad_unit":"{1}","ad_network":"net","instance_name":""}""";

    /// <summary>
    /// A null tracked means that a missing revenue leaves just the attribution line, with 0. A
    /// missing lifetime revenue also attributes 0, yet the other services still get 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.25, 1.0, "rewarded_video", "Reward", "0.25")]
    [InlineData(0.25, null, "banner", "Banner", "0")]
    [InlineData(0.25, 1.0, "native", "Interstitial", "0.25")]
    [InlineData(null, 1.0, "interstitial", null, "0")]
    public void Each_impression_reaches_every_service_in_its_form(double? revenue, double? lifetime, string unit, string? tracked, string attributed)
    {
        var services = new RecordingServices();
        Scene.Add(new SceneObject("Forwarders", new FirebaseService(services), new SingularService(Service, services),
            new ByteBrewService(Service, services), new TenjinService(Service, services)));
        Ads.InitializeAds();
        Frames();

        Service.Report(new ImpressionData { AdNetwork = "net", AdUnit = unit, Revenue = revenue, LifetimeRevenue = lifetime });

        string[] withRevenue = tracked is null ? [] :
        [
            "revenue IronSource USD 0.25",
            $"tracking {tracked} net {unit}  0.25",
            $"tracking ad_impression ad_platform=\"ironSource\" ad_source=\"net\" ad_unit_name=\"{unit}\" ad_format=null currency=\"USD\" value=\"0.25\"",
        ];
        // The value is a number here and so unquoted, while the tracking line has it as text.
        string[] relayed = tracked is null ? [] :
            [$"log ad_impression ad_platform=\"ironSource\" ad_source=\"net\" ad_unit_name=\"{unit}\" ad_format=null currency=\"USD\" value=0.25"];
        Assert.Equal([.. relayed, .. withRevenue, Attribution.Replace("{0}", attributed).Replace("{1}", unit)], services.Heard);
        Assert.Contains(Logged, line => line.StartsWith("game-script: ImpressionSuccessEvent", StringComparison.Ordinal));
    }
}
