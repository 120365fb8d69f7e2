using ZDRGame.Game.Ads.Mediation;

namespace ZDRGame.Content.Services.Ads;

/// <summary>One showing of an ad, and whom to tell how it goes.</summary>
/// <param name="Unit">The ad unit's name in the impression.</param>
/// <param name="Placement">The placement's name in the impression.</param>
/// <param name="Seconds">Real time after which the ad closes by itself.</param>
/// <param name="Opened">The ad is on screen.</param>
/// <param name="Ended">The ad is gone; true when it was watched to the end.</param>
/// <param name="Failed">The ad never appeared.</param>
internal sealed record HouseAdShow(string Unit, string Placement, float Seconds, Action Opened, Action<bool> Ended, Action<AdError> Failed);
