using ZDRGame.Game.Garage;

namespace ZDRGame.Game.City;

/// <summary>Carries a car switch across the reload of the city: whether one is under way, and where the new car is to stand.</summary>
public sealed class CarSwitchData : KeptAlive<CarSwitchData>
{
    public const string SPAWN_POS_X = "TransformSpawnPosX";
    public const string SPAWN_POS_Y = "TransformSpawnPosY";
    public const string SPAWN_POS_Z = "TransformSpawnPosZ";
    public const string SPAWN_ROT_X = "TransformSpawnRotX";
    public const string SPAWN_ROT_Y = "TransformSpawnRotY";
    public const string SPAWN_ROT_Z = "TransformSpawnRotZ";
    public const string INDEX_OF_CHOSEN_CAR_IN_ARRAY = CarSelection.CarIndexKey;

    /// <summary>The player's car has entered a switch zone.</summary>
    public bool isSwitchingCars;

    /// <summary>False only from an accepted switch until the spawner has used its pose.</summary>
    public bool JustEnteredGame = true;

    public bool comeFromInitScene = true;
    public int chosenCarIndex;

    /// <summary>The kept holder. The start-up scene creates it, so it is there for everything that follows.</summary>
    public static CarSwitchData instance => Instance!;

    public static void SavePosData(Vector3 position) => Save(position, SPAWN_POS_X, SPAWN_POS_Y, SPAWN_POS_Z);

    /// <summary>Euler angles in degrees.</summary>
    public static void SaveRotData(Vector3 rotation) => Save(rotation, SPAWN_ROT_X, SPAWN_ROT_Y, SPAWN_ROT_Z);

    public static Vector3 GetPosData() => Load(SPAWN_POS_X, SPAWN_POS_Y, SPAWN_POS_Z);

    public static Vector3 GetRotData() => Load(SPAWN_ROT_X, SPAWN_ROT_Y, SPAWN_ROT_Z);

    public static void SaveCarIndexData(int index) => Prefs.SetInt(INDEX_OF_CHOSEN_CAR_IN_ARRAY, index);

    public static int GetCarIndexData() => Prefs.GetInt(INDEX_OF_CHOSEN_CAR_IN_ARRAY);

    private static void Save(Vector3 vector, string x, string y, string z)
    {
        Prefs.SetFloat(x, vector.X);
        Prefs.SetFloat(y, vector.Y);
        Prefs.SetFloat(z, vector.Z);
    }

    private static Vector3 Load(string x, string y, string z) => new(Prefs.GetFloat(x), Prefs.GetFloat(y), Prefs.GetFloat(z));
}
