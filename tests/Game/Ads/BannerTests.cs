/*
 * Checks how ISBanner repeats failed loads and translates the banner's size and position for the
 * service. ScriptedBanner stands in for the service's unit: it fails each load except the one
 * chosen and records what it was asked for.
 */
using ZDRGame.Game.Ads.Mediation;
using ZDRGame.Game.Ads.Wrappers;

namespace ZDRGame.Tests.Game.Ads;

public sealed class BannerTests : EngineTest
{
    /// <summary>
    /// Loads within a round are a second apart, so the third comes at 2 s. The fifth comes at 4 s,
    /// the sixth opens a new round at 20 s and the seventh follows at 21 s.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(7, 5 + 15 + 1)]
    public void Loads_come_in_rounds_of_five_a_second_apart_until_one_succeeds(int succeedingLoad, float secondsToIt)
    {
        var unit = new ScriptedBanner(succeedingLoad);
        var banner = new ISBanner(unit);
        banner.Initialize(new BannerProperties(BannerSize.AdaptiveBanner, BannerPosition.BottomLeft));
        Run(secondsToIt - 0.5f);
        Assert.Equal(succeedingLoad - 1, unit.Loads);

        // A minute more must bring the one successful load and none after it.
        Run(60);
        Assert.Equal((succeedingLoad, ServiceBannerSize.Large, ServiceBannerPosition.Bottom), (unit.Loads, unit.Size, unit.Position));
        banner.Destroy();
    }

    private sealed class ScriptedBanner(int succeedingLoad) : IBannerUnit
    {
        public event Action<AdInfo>? Loaded;

        public event Action<AdError>? LoadFailed;

        public event Action<AdInfo>? Clicked { add { } remove { } }

        public event Action<AdInfo>? ScreenPresented { add { } remove { } }

        public event Action<AdInfo>? ScreenDismissed { add { } remove { } }

        public event Action<AdInfo>? LeftApplication { add { } remove { } }

        public int Loads { get; private set; }

        public ServiceBannerSize Size { get; private set; }

        public ServiceBannerPosition Position { get; private set; }

        /// <summary>
        /// The count is raised before the outcome is announced, because the handler runs inside
        /// this call and may act on it at once.
        /// </summary>
        public void Load(ServiceBannerSize size, ServiceBannerPosition position)
        {
            (Loads, Size, Position) = (Loads + 1, size, position);
            if (Loads == succeedingLoad)
                Loaded?.Invoke(new AdInfo("scripted"));
            else
                LoadFailed?.Invoke(new AdError(1, "scripted"));
        }

        public void Display() { }

        public void Hide() { }
    }
}
