using System.Globalization;

namespace ZDRGame.Game.Tools;

/// <summary>
/// The frame-rate meter: the rate of the last interval and, after a warm-up, the average since. The first one is kept alive.
/// </summary>
public sealed class FPSAnalyser(Text text, Text averageText) : KeptAlive<FPSAnalyser>
{
    /// <summary>Stands for the average until the warm-up is over, rather than a zero that reads as a fault.</summary>
    private const string WarmingUp = "–";

    /// <summary>Scaled seconds between samples.</summary>
    public float frequency = 0.5f;

    /// <summary>Seconds of sampling that the average leaves out.</summary>
    public float _startTimeNotCountAvg = 5;

    private readonly Text _text = text;
    private readonly Text _averageText = averageText;
    private float _curAvgFps;
    private float _countedAmount;
    private bool _shouldCountAvg;

    protected override void GiveWay() => DestroyComponent();

    protected override void OnFirstRun()
    {
        (_text.Value, _averageText.Value) = ("", "");
        StartRoutine(Sample());
    }

    private IEnumerator<Wait> Sample()
    {
        while (true)
        {
            var (firstFrame, began) = (Time.FrameCount, Time.RealClock);
            yield return Wait.Seconds(frequency);

            float fps = (float)Math.Round((Time.FrameCount - firstFrame) / (Time.RealClock - began));
            Count(fps);
            _text.ShowNumber(fps);
            _averageText.Value = _curAvgFps > 0 ? _curAvgFps.ToString("F2", CultureInfo.CurrentCulture) : WarmingUp;
        }
    }

    private void Count(float fps)
    {
        float counted = _countedAmount++;
        if (_shouldCountAvg)
            _curAvgFps = (_curAvgFps * counted + fps) / _countedAmount;
        else if (counted * frequency > _startTimeNotCountAvg)
            (_countedAmount, _shouldCountAvg) = (0, true);
    }
}
