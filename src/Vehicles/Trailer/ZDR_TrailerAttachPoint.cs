using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Trailer;

/// <summary>A trigger on a car's hitch or a trailer's kingpin. When the two meet, the trailer couples.</summary>
public sealed class ZDR_TrailerAttachPoint : Component
{
    /// <summary>Readies a newly placed attach point: it gets a trigger, unless it has a box already.</summary>
    public void Reset()
    {
        if (Get<BoxCollider>() is null)
            Owner.Add(new BoxCollider { IsTrigger = true });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<ZDR_TrailerAttachPoint>()?.GetInParents<ZDR_CarController>() is { } car)
            GetInParents<Joint>()?.Get<TruckTrailer>()?.AttachTrailer(car);
    }
}
