using System.Globalization;

namespace ZDRGame.Game.Levels.Checkpoints;

/// <summary>Shows how many checkpoints have been passed. The finish is not counted among them.</summary>
public sealed class CheckpointsCounterPresenter : Component
{
    /// <summary>{0} is the number passed and {1} the total.</summary>
    public string _checkpointsFormat = "{0}/{1}";

    public Text? _checkpointsText;

    private CheckpointManager? _checkpointManager;
    private int _maxCheckpoints;

    public void Init(CheckpointManager manager)
    {
        _checkpointManager = manager;
        _maxCheckpoints = manager.CheckpointsAmount - 1;
        manager.CheckpointPassed += Show;
        Show(0);
    }

    protected override void OnDisable() => _checkpointManager?.CheckpointPassed -= Show;

    private void Show(int passed) =>
        _checkpointsText?.Value = string.Format(CultureInfo.InvariantCulture, _checkpointsFormat, passed, _maxCheckpoints);
}
