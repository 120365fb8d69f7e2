namespace ZDRGame.Game.Ads.Mediation;

/// <summary>The ad that a notice is about.</summary>
public sealed record AdInfo(string AdNetwork);
