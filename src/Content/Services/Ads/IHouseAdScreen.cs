namespace ZDRGame.Content.Services.Ads;

/// <summary>Where a house ad is shown. <see cref="HouseAds"/> keeps the time and the screen only displays it.</summary>
public interface IHouseAdScreen
{
    /// <summary>The player pressed the close button.</summary>
    event Action? CloseRequested;

    void Open(bool rewarded);

    void ShowCountdown(float secondsLeft, float secondsInAll);

    void Close();
}
