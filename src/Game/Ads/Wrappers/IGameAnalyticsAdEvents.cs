namespace ZDRGame.Game.Ads.Wrappers;

/// <summary>Marks the reporter that sends to the game-metrics service.</summary>
public interface IGameAnalyticsAdEvents;
