/*
 * Gives each kind of value a typed pair of setter and getter over the preferences store. A flag is
 * one int and a long is two, while a single vector, rotation or colour is stored as a short float
 * array. Arrays go to SetValue and GetValue with their ArrayType, which must be the same on both
 * sides or the read comes back empty. The getters with a default use it only when the key is
 * missing, not when its content is unreadable.
 */
namespace ZDRGame.Vehicles.Tuning;

/// <summary>
/// Flags, long integers, vectors, colours and arrays, packed into the ints and strings of the preferences store. The encodings are
/// a stored format and must not change. A setter returns whether it stored; what cannot be read is logged and reads as empty.
/// </summary>
public static partial class ZDR_TypedPrefs
{
    /// <summary>
    /// A long lives under these two names and not under the bare key, so Prefs.Has on the bare key
    /// does not find it.
    /// </summary>
    private const string LowBits = "_lowBits", HighBits = "_highBits";

    /// <summary>The first byte of a stored array.</summary>
    public enum ArrayType : byte { Float, Int32, Bool, String, Vector2, Vector3, Quaternion, Color }

    /// <summary>
    /// GetBool reads the flag through Prefs.GetInt, so the pair relies on Prefs.SetBool storing
    /// true as the int 1.
    /// </summary>
    public static bool SetBool(string name, bool value)
    {
        Prefs.SetBool(name, value);
        return true;
    }

    /// <summary>Only a stored 1 is true.</summary>
    public static bool GetBool(string name, bool defaultValue = false) => Prefs.GetInt(name, defaultValue ? 1 : 0) == 1;

    /// <summary>
    /// The casts keep 32 bits each: 6442450944 is stored as high 1 and low -2147483648.
    /// </summary>
    public static bool SetLong(string key, long value)
    {
        Prefs.SetInt(key + LowBits, (int)value);
        Prefs.SetInt(key + HighBits, (int)(value >> 32));
        return true;
    }

    /// <summary>
    /// The cast to uint stops a negative low half from spreading its sign over the high half:
    /// -2147483648 becomes 2147483648, and 4294967296 is added from the high 1. Each half falls
    /// back to its own half of the default.
    /// </summary>
    public static long GetLong(string key, long defaultValue = 0) =>
        ((long)Prefs.GetInt(key + HighBits, (int)(defaultValue >> 32)) << 32) | (uint)Prefs.GetInt(key + LowBits, (int)defaultValue);

    /// <summary>
    /// Stored with the type Float, not Vector2, so GetVector2 can read it but GetVector2Array
    /// cannot.
    /// </summary>
    public static bool SetVector2(string key, Vector2 vector) => SetFloatArray(key, [vector.X, vector.Y]);

    /// <summary>
    /// Takes the first two floats and ignores more, so a stored Vector3 reads as its X and Y. With
    /// fewer, or none, the result is zero.
    /// </summary>
    public static Vector2 GetVector2(string key) => GetFloatArray(key) is [var x, var y, ..] ? new(x, y) : default;

    /// <summary>
    /// A key that exists but cannot be read gives zero, not the default.
    /// </summary>
    public static Vector2 GetVector2(string key, Vector2 defaultValue) => Prefs.Has(key) ? GetVector2(key) : defaultValue;

    public static bool SetVector3(string key, Vector3 vector) => SetFloatArray(key, [vector.X, vector.Y, vector.Z]);

    public static Vector3 GetVector3(string key) => GetFloatArray(key) is [var x, var y, var z, ..] ? new(x, y, z) : default;

    public static Vector3 GetVector3(string key, Vector3 defaultValue) => Prefs.Has(key) ? GetVector3(key) : defaultValue;

    public static bool SetQuaternion(string key, Quaternion rotation) => SetFloatArray(key, [rotation.X, rotation.Y, rotation.Z, rotation.W]);

    /// <summary>
    /// Falls back to the identity, because a quaternion of zeros is no rotation.
    /// </summary>
    public static Quaternion GetQuaternion(string key) =>
        GetFloatArray(key) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : Quaternion.Identity;

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) => Prefs.Has(key) ? GetQuaternion(key) : defaultValue;

    public static bool SetColor(string key, Color color) => SetFloatArray(key, [color.R, color.G, color.B, color.A]);

    /// <summary>
    /// A missing or unreadable colour is Color.Clear; the overload below can tell the missing one
    /// apart.
    /// </summary>
    public static Color GetColor(string key) => GetFloatArray(key) is [var r, var g, var b, var a, ..] ? new(r, g, b, a) : Color.Clear;

    public static Color GetColor(string key, Color defaultValue) => Prefs.Has(key) ? GetColor(key) : defaultValue;

    public static bool SetIntArray(string key, int[] values) => SetValue(key, values, ArrayType.Int32);

    public static int[] GetIntArray(string key) => GetValue<int>(key, ArrayType.Int32);

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) => ReadOr(key, GetIntArray, defaultValue, defaultSize);

    /// <summary>
    /// Also carries the single vectors, rotations and colours, so a change here reaches them too.
    /// </summary>
    public static bool SetFloatArray(string key, float[] values) => SetValue(key, values, ArrayType.Float);

    public static float[] GetFloatArray(string key) => GetValue<float>(key, ArrayType.Float);

    public static float[] GetFloatArray(string key, float defaultValue, int defaultSize) => ReadOr(key, GetFloatArray, defaultValue, defaultSize);

    public static bool SetVector2Array(string key, Vector2[] values) => SetValue(key, values, ArrayType.Vector2);

    public static Vector2[] GetVector2Array(string key) => GetValue<Vector2>(key, ArrayType.Vector2);

    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int defaultSize) =>
        ReadOr(key, GetVector2Array, defaultValue, defaultSize);

    public static bool SetVector3Array(string key, Vector3[] values) => SetValue(key, values, ArrayType.Vector3);

    public static Vector3[] GetVector3Array(string key) => GetValue<Vector3>(key, ArrayType.Vector3);

    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue, int defaultSize) =>
        ReadOr(key, GetVector3Array, defaultValue, defaultSize);

    public static bool SetQuaternionArray(string key, Quaternion[] values) => SetValue(key, values, ArrayType.Quaternion);

    /// <summary>
    /// Elements are 16 bytes. Two stored Vector3, 24 bytes, are therefore reported as corrupt,
    /// while four, 48 bytes, pass the size test and fail on the type.
    /// </summary>
    public static Quaternion[] GetQuaternionArray(string key) => GetValue<Quaternion>(key, ArrayType.Quaternion);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue, int defaultSize) =>
        ReadOr(key, GetQuaternionArray, defaultValue, defaultSize);

    public static bool SetColorArray(string key, Color[] values) => SetValue(key, values, ArrayType.Color);

    public static Color[] GetColorArray(string key) => GetValue<Color>(key, ArrayType.Color);

    public static Color[] GetColorArray(string key, Color defaultValue, int defaultSize) => ReadOr(key, GetColorArray, defaultValue, defaultSize);

    /// <summary>
    /// A default of 7 and a size of 3 give [7, 7, 7], built anew on each call and not stored. A
    /// negative size throws, but only when the key is missing.
    /// </summary>
    private static T[] ReadOr<T>(string key, Func<string, T[]> read, T defaultValue, int defaultSize) =>
        Prefs.Has(key) ? read(key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];
}
