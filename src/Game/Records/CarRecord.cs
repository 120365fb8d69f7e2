using System.Globalization;
using ZDRGame.Game.City;
using ZDRGame.Game.Garage.Customising;

namespace ZDRGame.Game.Records;

/// <summary>Scores a feat of the player's car by how long it lasts, and keeps the best score for each car.</summary>
/// <param name="keyWord">With the car's index after it, the preference that holds the best.</param>
public abstract class CarRecord(string keyWord) : Component
{
    /// <summary>Score gained in a second.</summary>
    public float _bestGainSpeed = 10;

    private CarLoad _car = null!;
    private float _allTimeBest;
    private float _delay;

    public float AllTimeBest => _allTimeBest;

    private string Key => keyWord + _car.GetIndex().ToString(CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        _car = Require<CarLoad>();
        _allTimeBest = Stats.Stored(Key);
    }

    protected abstract void OnScored(float score);

    protected abstract void OnBestBeaten(bool isBeaten);

    protected abstract void OnStopped();

    /// <summary>One frame of the feat. A break of less than <paramref name="endDelay"/> seconds does not end it.</summary>
    protected void Track(bool isScoring, float endDelay, ref float score, ref bool isUnderWay, ref bool hasBeatenBest)
    {
        if (isScoring && Owner.IsPlayerCar())
        {
            (_delay, isUnderWay) = (0, true);
            score += Time.Delta * _bestGainSpeed;
            if (!hasBeatenBest && score > _allTimeBest)
                OnBestBeaten(hasBeatenBest = true);

            OnScored(score);
        }
        else if (isUnderWay && (_delay += Time.Delta) >= endDelay)
        {
            if (score > _allTimeBest)
                Prefs.SetFloat(Key, _allTimeBest = score);

            (score, isUnderWay, hasBeatenBest) = (0, false, false);
            OnBestBeaten(false);
            OnStopped();
        }
    }
}
