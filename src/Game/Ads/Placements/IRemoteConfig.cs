namespace ZDRGame.Game.Ads.Placements;

/// <summary>Settings that a service hands out after the game has started.</summary>
public interface IRemoteConfig
{
    event Action? Updated;

    bool IsReady { get; }

    string GetValue(string key, string fallback);
}
