namespace ZDRGame.Game.Ads.Placements;

/// <summary>The garage transitions, each of which has its own say on whether an interstitial may show.</summary>
public enum GarageButtonsEnum
{
    FirstLoading,
    PrivacyPolicy,
    AvatarSelect,
    DailyRewardCollect,
    SpinClose,
    Start,
    TimeChoose,
    ModeSelect,
    LevelSelect,
    Drive,
    Default,
}
