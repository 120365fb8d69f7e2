namespace ZDRGame.Game.Ads.Consent;

/// <summary>What the consent service is told before it decides whether a form is needed.</summary>
/// <param name="IsUnderAgeOfConsent">Whether the player is known to be too young to consent.</param>
/// <param name="DebugGeography">The region in which the test devices are taken to be.</param>
/// <param name="TestDeviceIds">Hashed identifiers of the developers' devices.</param>
public sealed record ConsentRequest(bool IsUnderAgeOfConsent, string DebugGeography, IReadOnlyList<string> TestDeviceIds);
