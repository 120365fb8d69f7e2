namespace ZDRGame.Game.Ads.Gates;

/// <summary>Hides an ad button until its screen has a use for it.</summary>
public sealed class WatchAdButton : Component
{
    public required SceneObject watchAdButton;

    protected override void OnFirstRun() => watchAdButton.SetActive(false);
}
