using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Cameras;

public sealed partial class ZDR_Camera
{
    /// <summary>The car that is followed, as the cameras need to know it.</summary>
    public sealed class CameraTarget(ZDR_CarController? player = null)
    {
        /// <summary>Null once the target has been removed.</summary>
        public ZDR_CarController? playerVehicle = player;

        private readonly float centreHeight = CentreHeightOf(player);

        public HoodCamera? hoodCamera => Car is null ? null : field ??= Car.GetInChildren<HoodCamera>(includeInactive: true);

        public WheelCamera? wheelCamera => Car is null ? null : field ??= Car.GetInChildren<WheelCamera>(includeInactive: true);

        /// <summary>In km/h.</summary>
        public float speed => Car?.speed ?? 0;

        public bool nos => Car?.boostInput > 0;

        /// <summary>Metres a second, in the car's own axes.</summary>
        public Vector3 localVelocity => Car?.Transform.InverseTransformDirection(Car.rigid.Velocity) ?? default;

        /// <summary>The car, unless it has been removed or destroyed.</summary>
        internal ZDR_CarController? Car => playerVehicle.IsAlive() ? playerVehicle : null;

        /// <summary>The point that is followed. A car's origin lies on the road, where every line of sight would meet the ground.</summary>
        internal Vector3 Centre => Car?.Transform.TransformPoint(new Vector3(0, centreHeight, 0)) ?? default;

        private static float CentreHeightOf(ZDR_CarController? car) =>
            car is not null && ZDR_GetBounds.Enclose(car.Transform) is { IsEmpty: false } bounds
                ? car.Transform.InverseTransformPoint(bounds.Center).Y
                : 0;
    }
}
