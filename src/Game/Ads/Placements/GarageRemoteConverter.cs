/*
 * One ordered table ties each garage transition except Default to the preference key of its flag.
 * RemoteConfigsHandler writes the flags through Keys, by position, and GetBoolByType reads them
 * back by transition.
 */
namespace ZDRGame.Game.Ads.Placements;

/// <summary>Finds the stored placement flag of a garage transition.</summary>
public static class GarageRemoteConverter
{
    /// <summary>
    /// The order is part of the remote format: the third value of a list goes to
    /// GARC_Avatar_Select, so an inserted key shifts the flags after it.
    /// </summary>
    private static readonly OrderedDictionary<GarageButtonsEnum, string> keys = new()
    {
        [GarageButtonsEnum.FirstLoading] = "GARC_First_Loading",
        [GarageButtonsEnum.PrivacyPolicy] = "GARC_Privacy_Policy",
        [GarageButtonsEnum.AvatarSelect] = "GARC_Avatar_Select",
        [GarageButtonsEnum.DailyRewardCollect] = "GARC_Daily_Reward_Collect",
        [GarageButtonsEnum.SpinClose] = "GARC_Spin_Close",
        [GarageButtonsEnum.Start] = "GARC_Start",
        [GarageButtonsEnum.TimeChoose] = "GARC_Time_Choose",
        [GarageButtonsEnum.ModeSelect] = "GARC_Mode_Select",
        [GarageButtonsEnum.LevelSelect] = "GARC_Level_Select",
        [GarageButtonsEnum.Drive] = "GARC_Drive",
    };

    /// <summary>In the order of the remote list.</summary>
    public static IReadOnlyList<string> Keys => keys.Values;

    /// <summary>
    /// Default has no key, so it yields false without a read.
    /// </summary>
    public static bool GetBoolByType(GarageButtonsEnum buttonType) => keys.TryGetValue(buttonType, out string? key) && Prefs.GetInt(key) > 0;
}
