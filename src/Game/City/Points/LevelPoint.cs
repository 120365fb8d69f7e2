using System.Globalization;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Game.City.Points;

/// <summary>
/// The zone from which one city level is entered. Its parent is the point's group, whose place among the other groups is the key
/// of its done flag: new groups go last.
/// </summary>
public sealed class LevelPoint : Component
{
    public int _reward;

    /// <summary>Counted from 1.</summary>
    public int _level;

    public string _levelType = "";
    public required Transform _carSpawnPosition;
    public LevelStarted? _levelStarted;
    public MultipleGameplayEvents _gameplayEvent;

    private string _hash = "";
    private Collider _collider = null!;
    private bool _entered;

    public delegate void LevelStarted(MultipleGameplayEvents gameplayEvent);

    /// <summary>Its level has been offered and turned down. It offers nothing more until the city is loaded again.</summary>
    public Action? Refused { get; init; }

    /// <summary>Driving into it would raise the prompt.</summary>
    public bool IsOpen => !IsDestroyed && !_entered;

    /// <summary>The key of the done flag of the point whose group stands at that place, from 0.</summary>
    public static string KeyOf(int groupIndex) => groupIndex.ToString(CultureInfo.InvariantCulture);

    public void OnLevelFinished() => Transform.Parent!.Owner.Destroy();

    protected override void OnFirstRun()
    {
        _hash = KeyOf(Transform.Parent!.SiblingIndex);
        bool isDone = Prefs.GetInt(_hash) != 0;
        Log.Info(isDone.ToString());
        if (isDone)
            OnLevelFinished();

        _collider = Require<Collider>();
        _collider.IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_entered || !other.BelongsToPlayer())
            return;

        _entered = true;
        SceneEvents.HideLevelPrompt += Refused;
        Log.Info($"On Trigger ENTER {_levelType} {_carSpawnPosition}, {_level}, {_reward}, {_gameplayEvent}");
        SceneEvents.SendLevelPrompt(_levelType, _carSpawnPosition, _level, _reward, () => _levelStarted?.Invoke(_gameplayEvent), _hash);
    }

    protected override void OnDestroy() => SceneEvents.HideLevelPrompt -= Refused;
}
