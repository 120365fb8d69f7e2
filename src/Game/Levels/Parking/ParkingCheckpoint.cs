/*
 * Adds up the enter and exit reports from two arrays of sensors, and passes the checkpoint when
 * the sum equals their combined length.
 */
using ZDRGame.Game.Levels.Checkpoints;

namespace ZDRGame.Game.Levels.Parking;

/// <summary>A parking space, passed when all its sensors are touched at once.</summary>
public sealed class ParkingCheckpoint : CheckpointChecker
{
    public ParkingTrigger[] _triggers = [];
    public TriggerFrontBack[] _frontBackTriggers = [];

    private int _triggeredTriggers;
    private int _triggersAmount;

    /// <summary>
    /// Built anew from both arrays at each read, so a sensor swapped out after creation would keep
    /// its handler.
    /// </summary>
    private IEnumerable<ParkingSensor> Sensors => [.. _triggers, .. _frontBackTriggers];

    protected override void OnCreate()
    {
        _triggersAmount = _triggers.Length + _frontBackTriggers.Length;
        foreach (var sensor in Sensors)
            sensor.Triggered += OnTriggered;
    }

    protected override void OnDestroy()
    {
        foreach (var sensor in Sensors)
            sensor.Triggered -= OnTriggered;
    }

    private void OnTriggered(bool isStaying)
    {
        // With two sensors and one front-back sensor, enter, enter, exit, enter, enter counts 1,
        // 2, 1, 2, 3, and passes at 3.
        _triggeredTriggers += isStaying ? 1 : -1;
        if (_triggeredTriggers == _triggersAmount)
            FireCheckpointPassed();
    }
}
