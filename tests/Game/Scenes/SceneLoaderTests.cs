/*
 * Drives SceneLoader through scene events and direct calls, and checks what it leaves in Prefs and
 * how often a scene loads. The constructor defines an empty city scene, counts loads, and adds the
 * loader with an open transition screen, so a switch needs some running time before its load is
 * counted. Other tests cover the LevelButtonState that outlives a switch, and ModeSetter, which
 * reads the stored scene name to choose a group of objects.
 */
using ZDRGame.Content.Screens.Flow;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Tests.Game.Scenes;

public sealed class SceneLoaderTests : EngineTest
{
    private readonly SceneLoader loader = new();
    private int loads;

    public SceneLoaderTests()
    {
        Scene.Define("SimpleCity", () => []);
        Scene.Loaded += _ => loads++;
        Scene.Add(new SceneObject("State", new LevelButtonState()));
        Scene.Add(new SceneObject("Loader", loader, TransitionScreen.Create(startsClosed: false)));
        Frames();
    }

    [Fact]
    public void A_load_mode_swallows_one_request_and_two_switches_load_once()
    {
        // A mode left in Prefs uses up the next request: nothing loads and the mode goes back to
        // 0, so that the request after it works.
        Prefs.SetInt("LevelLoadMode", 1);
        SceneEvents.SendLoadLevels(SceneEnum.Career, null, LevelLoadMode.Default, "");
        Run(2);
        Assert.Equal((0, 0), (loads, Prefs.GetInt("LevelLoadMode")));

        SceneEvents.SendLoadLevels(SceneEnum.Career, null, LevelLoadMode.Default, "");
        // The first switch is still under way here, so this one must not load the scene again.
        loader.RestartLevel();
        Run(2);
        Assert.Equal((1, "Career"), (loads, Prefs.GetString("CurrentScene")));
        // The request had no pose, so no position may be stored for the player.
        Assert.False(Prefs.Has("PlayerPosition0"));
    }

    [Fact]
    public void A_city_level_request_stores_its_pose_and_keeps_its_load_mode_across_the_switch()
    {
        SceneEvents.SendLoadLevelsNew(SpawnPose.Facing(new Vector3(1, 2, 3), 90), LevelLoadMode.City, "7");
        Run(2);

        // The City mode is stored as 1 and must still be there after the load.
        Assert.Equal(("CityLevels", "7", 1), (Prefs.GetString("CurrentScene"), Prefs.GetString("LevelHash"), Prefs.GetInt("LevelLoadMode")));
        Assert.Equal((new Vector3(1, 2, 3), 90), (SceneLoader.GetVector("PlayerPosition"), Prefs.GetFloat("PlayerRotation1")));
    }

    [Theory]
    [InlineData(ButtonStates.Unlocked, 8, 9, "Stunt", 8)]
    [InlineData(ButtonStates.Unlocked, 9, 10, "Garage", 9)]
    [InlineData(ButtonStates.Unlocked, 10, 11, "Stunt", 10)]
    [InlineData(ButtonStates.Unlocked, 19, 20, "Garage", 19)]
    [InlineData(ButtonStates.WatchToUnlock, 4, 5, "Stunt", 3, 4)]
    [InlineData(ButtonStates.WatchToPlay, 4, 4, "Stunt")]
    public void A_skip_marks_and_moves_on_as_the_level_was_opened(ButtonStates opened, int from, int to, string mode, params int[] marked)
    {
        Prefs.SetString("CurrentScene", "Stunt");
        LevelUtils.SetCurrentLevelIndex(from);
        LevelButtonState.Instance._buttonStates = opened;
        // An unlocked level is marked and the index moves on, and reaching 10 or 20 leads to the
        // garage instead of the next level. WatchToUnlock marks the level before as well, so 4
        // gives 3 and 4. WatchToPlay marks nothing and stays at 4.
        loader.SkipLevel();

        Assert.Equal((to, mode), (LevelUtils.GetCurrentLevelIndex(), Prefs.GetString("CurrentScene")));
        Assert.Equal(marked, Enumerable.Range(0, 20).Where(index => LevelUtils.IsLevelCompleted(LevelType.Stunt, index)));
    }

    [Fact]
    public void A_second_holder_gives_way_with_its_whole_object_and_the_first_keeps_its_state_across_a_switch()
    {
        var kept = LevelButtonState.Instance;
        kept._buttonStates = ButtonStates.WatchToPlay;
        // The loader on this object is a second one too, so the whole object has to go, or later
        // events would be answered twice.
        var copy = Scene.Add(new SceneObject("Again", new LevelButtonState(), new SceneLoader()));
        Frames();
        Assert.False(copy.IsAlive());

        loader.LoadGarage();
        Run(2);
        Assert.Equal((1, "Garage"), (loads, Prefs.GetString("CurrentScene")));
        Assert.Same(kept, LevelButtonState.Instance);
        Assert.Equal(ButtonStates.WatchToPlay, LevelButtonState.Instance._buttonStates);
    }

    [Theory]
    [InlineData("Impossible", 1)]
    [InlineData("CityLevels", 4)]
    [InlineData("Parking", 0)]
    [InlineData("3", 0)]
    public void The_stored_mode_brings_exactly_one_group_alive(string mode, int chosen)
    {
        Prefs.SetString("CurrentScene", mode);
        var groups = Enumerable.Range(0, 5).Select(number => new SceneObject($"{number}")).ToArray();
        var setter = new ModeSetter
        {
            _CityAssets = [groups[0]],
            _ParkingAssets = [groups[1]],
            _StuntAssets = [groups[2]],
            _RampAssets = [groups[3]],
            _levelsAssets = [groups[4]],
        };
        Scene.Add(new SceneObject("Modes", setter).With(groups));

        // The fields' names do not match the modes: Impossible brings up _ParkingAssets, while
        // Parking and the text 3 both bring up _CityAssets.
        Assert.Equal([groups[chosen]], groups.Where(group => group.IsActive));
    }
}
