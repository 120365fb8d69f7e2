using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Records;

/// <summary>Shows the score of the drift or jump that the player's car is in, against the car's best.</summary>
public sealed class RecordReadout : Component
{
    /// <summary>Less is only a kerb or a tight corner.</summary>
    private const float LeastShownScore = 4;

    private const float LingerSeconds = 1.4f;

    private float hidesAt;

    public required SceneObject Panel { get; init; }

    public required Text Feat { get; init; }

    public required Text Score { get; init; }

    /// <summary>Gives way to <see cref="NewRecord"/> once the score has passed it.</summary>
    public required Text Best { get; init; }

    public required SceneObject NewRecord { get; init; }

    // The car goes with the scene, and takes these subscriptions with it.
    protected override void OnFirstRun()
    {
        var car = SceneManagerController.PlayerCar!;
        var (drift, jump) = (car.Require<CarBestDrift>(), car.Require<CarBestJump>());
        drift.OnDriftChanged += score => Show("Drift", score, drift);
        jump.OnJumpChanged += score => Show("Jump", score, jump);
    }

    protected override void OnUpdate() => Panel.SetActive(Time.SinceSceneLoad < hidesAt);

    private void Show(string feat, float score, CarRecord record)
    {
        if (score < LeastShownScore)
            return;

        hidesAt = Time.SinceSceneLoad + LingerSeconds;
        Feat.Value = feat;
        Score.ShowNumber(score, "0.0");
        Best.ShowNumber(record.AllTimeBest, "0.0", prefix: "Best ");
        NewRecord.SetActive(score > record.AllTimeBest);
        Best.Owner.SetActive(!NewRecord.IsActive);
    }
}
