/*
 * Sends the same analytics events to three sinks that write to one recorder and compares the full
 * list of lines. The sinks are put in the scene and given frames to start, and two are initialised
 * by hand before the first event. The cases cover a missing parameter name, a missing value, null
 * entries and a null map.
 */
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Analytics.Sinks;
using ZDRGame.Game.Progress;

namespace ZDRGame.Tests.Game.Analytics;

public sealed class SinkTests : EngineTest
{
    private readonly RecordingServices services = new();

    [Fact]
    public void Each_sink_fills_in_what_an_event_leaves_out_in_the_same_way_and_keeps_maps_in_order()
    {
        var metrics = new GameAnalyticsService(services);
        var product = new AmplitudeService(services);
        Scene.Add(new SceneObject("Sinks", new FirebaseService(services), product, metrics));
        Frames();
        product.Initialize();
        metrics.Initialize();

        // A missing parameter name falls back to the event name, and a missing value to the
        // parameter name: RateUs=RateUs, then ButtonName=ButtonName.
        AnalyticsEvents.SendParametrisedEventTriggered("RateUs", null, null);
        AnalyticsEvents.SendParametrisedEventTriggered("Spin", "ButtonName", null);
        AnalyticsEvents.SendMultipleParametrisedEventTriggered("Level", new() { ["LevelName"] = "3" });
        // The metrics line uses the first two values and drops More; the log turns values into
        // text, and the product line keeps their types.
        AnalyticsEvents.SendMultipleParametrisedEventTriggered("After", new() { ["ButtonName"] = null, ["LevelType"] = LevelType.Stunt, ["More"] = 1 });
        AnalyticsEvents.SendMultipleParametrisedEventTriggered("Empty", null);
        // From here the metrics sink must stay silent while the other two still hear events.
        metrics.Enabled = false;
        AnalyticsEvents.SendSingleEventTriggered("Unheard by one");

        Assert.Equal(
        [
            "metrics RateUs/RateUs/RateUs", "log RateUs RateUs=\"RateUs\"", "product RateUs RateUs=\"RateUs\"",
            "metrics Spin/ButtonName/ButtonName", "log Spin ButtonName=\"ButtonName\"", "product Spin ButtonName=\"ButtonName\"",
            "metrics Level/3/3", "log Level LevelName=\"3\"", "product Level LevelName=\"3\"",
            "metrics After/null/Stunt", "log After ButtonName=\"null\" LevelType=\"Stunt\" More=\"1\"",
            "product After ButtonName=null LevelType=Stunt More=1",
            "metrics Empty", "log Empty", "product Empty",
            "log Unheard by one", "product Unheard by one",
        ], services.Heard);
    }
}
