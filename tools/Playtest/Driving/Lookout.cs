using ZDRGame.Content.Levels;

namespace ZDRGame.Playtest.Driving;

/// <summary>
/// Chooses the speed along a leg, and waits at its crossings. Before each one it runs an imaginary car ahead, at a rate that
/// every real one can match; once that gets through, the real car keeps level with it.
/// </summary>
/// <param name="halfLength">Of the car, in metres.</param>
internal sealed class Lookout(RouteLeg leg, float halfLength)
{
    /// <summary>m/s below which the handbrake is enough to stop.</summary>
    public const float Crawl = 1.8f;

    /// <summary>m/s² of the imaginary car.</summary>
    private const float Acceleration = 3, Braking = 4;

    /// <summary>Seconds that the real car may be early or late.</summary>
    private const float Leeway = 0.22f;

    /// <summary>m/s that the real car adds for each metre that it lags.</summary>
    private const float CatchUp = 2;

    private const float ForecastStep = 0.05f, ForecastSeconds = 20;

    private readonly SpeedPlan speeds = new(leg);
    private (float Along, float Speed) pacer;

    /// <summary>How many crossings it has made up its mind to take.</summary>
    private int taken;

    /// <summary>The car is to stand still, on whatever it stands on.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>Call it once a frame. Speeds are in m/s.</summary>
    public float SpeedFor(float along, float speed)
    {
        var now = (along, IsWaiting ? 0 : speed);
        bool mustDecide = StopLine(taken) - along < speed * speed / (2 * Braking) + 3;
        if (mustDecide && GetsThrough(now, taken + 1))
            (pacer, taken, IsWaiting) = (now, taken + 1, false);

        IsWaiting |= StopLine(taken) - along < 0.6f && speed < Crawl;
        if (taken == 0 || along - halfLength > leg.Crossings[taken - 1].To)
            return Allowed(along, taken);

        pacer = Advance(pacer, taken, Time.Delta);
        return Math.Min(pacer.Speed + CatchUp * (pacer.Along - along), StoppingSpeed(along, taken));
    }

    private float StopLine(int crossing) => crossing < leg.Crossings.Count ? leg.Crossings[crossing].WaitAt : float.PositiveInfinity;

    private float StoppingSpeed(float along, int crossing) => MathF.Sqrt(2 * Braking * Math.Max(StopLine(crossing) - along, 0));

    private float Allowed(float along, int stopAt) => Math.Min(speeds.At(along), StoppingSpeed(along, stopAt));

    private (float Along, float Speed) Advance((float Along, float Speed) car, int stopAt, float seconds)
    {
        float speed = Math.Min(car.Speed + Acceleration * seconds, Allowed(car.Along, stopAt));
        return (car.Along + speed * seconds, speed);
    }

    /// <summary>Whether a car that goes on now finds the first so many crossings clear, as far as they still lie ahead.</summary>
    private bool GetsThrough((float Along, float Speed) car, int count)
    {
        for (float ahead = 0; ahead < ForecastSeconds; ahead += ForecastStep, car = Advance(car, count, ForecastStep))
        {
            if (car.Along - halfLength > leg.Crossings[count - 1].To)
                return true;

            double clock = Time.StepClock + ahead;
            for (int i = Math.Max(count - 2, 0); i < count; i++)
            {
                var crossing = leg.Crossings[i];
                bool isWithin = car.Along + halfLength > crossing.From && car.Along - halfLength < crossing.To;
                if (isWithin && !(crossing.IsClear(clock - Leeway) && crossing.IsClear(clock + Leeway)))
                    return false;
            }
        }

        return false;
    }
}
