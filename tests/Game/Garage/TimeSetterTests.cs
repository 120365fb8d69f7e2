/*
 * Checks that TimeSetter lights the sun and sets the sky for the time name saved in Prefs, with
 * the default mode when none is saved and Day when the name is unknown.
 */
using ZDRGame.Game.Garage.TimeOfDay;

namespace ZDRGame.Tests.Game.Garage;

public sealed class TimeSetterTests : EngineTest
{
    [Theory]
    [InlineData(null, TimeModes.Evening)]
    [InlineData("Night", TimeModes.Night)]
    [InlineData("Teatime", TimeModes.Day)]
    public void The_saved_time_lights_the_scene(string? saved, TimeModes expected)
    {
        if (saved is not null)
            Prefs.SetString("CurrentTime", saved);

        // The intensity is the mode's own number, so the sun's value afterwards tells which of the
        // three sets was applied.
        var times = Enum.GetValues<TimeModes>().Select(mode => new TimeParameters((int)mode, Color.White, new Sky())).ToArray();
        var sun = new Light();
        Scene.Add(new SceneObject("Sun", sun, new TimeSetter(sun, times[0], times[1], times[2], defaultTimeMode: TimeModes.Evening)));

        Assert.Equal((int)expected, sun.Intensity);
        Assert.Same(times[(int)expected].skyboxMaterial, Sky.Current);
    }
}
