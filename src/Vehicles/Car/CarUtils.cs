using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Vehicles.Car;

/// <summary>The front door through which the game spawns, hands over, moves and mends cars.</summary>
public static class CarUtils
{
    private static SceneManagerController Manager => SceneManagerController.Instance;

    /// <summary>
    /// Puts a copy of a car into the scene. Even an unregistered one becomes the player's at the end of the frame, unless it has
    /// an outside driver or the scene manager is told not to take the last car spawned.
    /// </summary>
    public static ZDR_CarController SpawnCar(
        Template vehiclePrefab, Vector3 position, Quaternion rotation, bool registerAsPlayerVehicle, bool isControllable, bool isEngineRunning)
    {
        var car = vehiclePrefab.Spawn(position, rotation).Require<ZDR_CarController>();
        car.Owner.SetActive(true);
        car.canControl = isControllable;
        if (registerAsPlayerVehicle)
            Manager.RegisterPlayer(car);

        if (isEngineRunning)
            car.StartEngine(instantStart: true);
        else
            car.KillEngine();
        return car;
    }

    public static void RegisterPlayerVehicle(ZDR_CarController vehicle) => Manager.RegisterPlayer(vehicle);

    public static void RegisterPlayerVehicle(ZDR_CarController vehicle, bool isControllable) => Manager.RegisterPlayer(vehicle, isControllable);

    public static void RegisterPlayerVehicle(ZDR_CarController vehicle, bool isControllable, bool engineState) =>
        Manager.RegisterPlayer(vehicle, isControllable, engineState);

    public static void DeRegisterPlayerVehicle() => Manager.DeRegisterPlayer();

    public static void SetControl(ZDR_CarController vehicle, bool isControllable) => vehicle.SetCanControl(isControllable);

    public static void SetEngine(ZDR_CarController vehicle, bool engineState) => vehicle.SetEngine(engineState);

    public static void SetMobileController(Settings.MobileController mobileController)
    {
        Settings.Instance.mobileController = mobileController;
        Log.Info($"Mobile Controller has been changed to {mobileController}");
    }

    public static void StartStopRecord() => Manager.Record();

    public static void StartStopReplay() => Manager.Play();

    public static void StopRecordReplay() => Manager.Stop();

    public static void SetBehavior(int behaviorIndex) => SceneManagerController.SetBehavior(behaviorIndex);

    public static void ChangeCamera() => Manager.ChangeCamera();

    public static void Transport(Vector3 position, Quaternion rotation) => Manager.Transport(position, rotation);

    public static void Transport(ZDR_CarController? vehicle, Vector3 position, Quaternion rotation) =>
        Manager.Transport(vehicle, position, rotation);

    public static void CleanSkidmarks() => SkidmarksManager.Instance.CleanSkidmarks();

    /// <summary>Erases the marks on one kind of ground.</summary>
    public static void CleanSkidmarks(int index) => SkidmarksManager.Instance.CleanSkidmarks(index);

    public static void Repair(ZDR_CarController vehicle) => vehicle.Repair();

    /// <summary>Mends the player's car, if there is one.</summary>
    public static void Repair()
    {
        if (Manager.activePlayerVehicle.IsAlive())
            Manager.activePlayerVehicle.Repair();
    }
}
