namespace ZDRGame.Game.Ads.Mediation;

/// <summary>Why an ad failed to load or to show.</summary>
public sealed record AdError(int Code, string Description)
{
    public override string ToString() => $"{Code} {Description}";
}
