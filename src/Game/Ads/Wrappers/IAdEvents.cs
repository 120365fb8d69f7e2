namespace ZDRGame.Game.Ads.Wrappers;

/// <summary>Marks a reporter of ad events.</summary>
public interface IAdEvents;
