using ZDRGame.Game.Ads.Placements;

namespace ZDRGame.Game.Garage.Loading;

/// <summary>Covers a change of garage screen with the loading overlay. The first one is kept alive, and its overlay with it.</summary>
public sealed class ScreensLoadingManager : KeptAlive<ScreensLoadingManager>
{
    public required InSceneLoading inSceneLoading;

    /// <summary>Whether the overlay also stands between two start-up windows.</summary>
    public bool shouldShowLoadings;

    /// <summary>Seconds for which the next start-up window then waits.</summary>
    public int loadingDuration;

    public void ShowLoading(GarageButtonsEnum loadingCaller) => ShowLoadingBool(GarageRemoteConverter.GetBoolByType(loadingCaller));

    /// <param name="loadingCaller">Carries a <see cref="GarageLoadingButton"/>.</param>
    public void ShowLoadingByButton(SceneObject loadingCaller) => ShowLoading(loadingCaller.Require<GarageLoadingButton>().ButtonType);

    public void ShowLoadingBool(bool shouldShowInter) => inSceneLoading.StartLoading(shouldShowInter);

    protected override void GiveWay() => DestroyComponent();
}
