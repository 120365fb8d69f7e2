/*
 * Checks the two texts of FPSAnalyser as the frame rate changes, and that a second one removes
 * itself.
 */
using System.Globalization;
using ZDRGame.Game.Tools;

namespace ZDRGame.Tests.Game.Tools;

public sealed class FrameRateMeterTests : EngineTest
{
    [Fact]
    public void The_average_leaves_out_the_warm_up_and_a_second_meter_steps_back()
    {
        var (rate, average) = (new Text(), new Text());
        Scene.Add(new SceneObject("Meter", new FPSAnalyser(rate, average)));
        var second = Scene.Add(new SceneObject("Second", new FPSAnalyser(new Text(), new Text())));

        FrameTime = 1 / 20f;
        Run(6.1f);
        Assert.Equal(("20", "–"), (rate.Value, average.Value));

        FrameTime = 1 / 60f;
        Run(30);
        Assert.Equal("60", rate.Value);
        // With the 6.1 s at 20 frames a second counted in, the average would be about 53.
        Assert.InRange(float.Parse(average.Value, CultureInfo.InvariantCulture), 59.5f, 60);
        Assert.Empty(second.Components);
    }
}
