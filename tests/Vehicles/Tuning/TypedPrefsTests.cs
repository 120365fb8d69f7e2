/*
 * Pins down how typed preferences are stored as text, so that saves already on players' disks stay
 * readable. Values go in through a typed setter, and the raw string under the key is compared
 * before the typed getter reads it back. Other tests plant damaged or mismatched text directly and
 * expect an empty array and a logged message.
 */
using static ZDRGame.Vehicles.Tuning.ZDR_TypedPrefs;

namespace ZDRGame.Tests.Vehicles.Tuning;

public sealed class TypedPrefsTests : EngineTest
{
    private const string Key = "Key", Corrupt = "Corrupt preference file for Key";

    [Fact]
    public void The_encodings_are_those_of_existing_saves()
    {
        AssertStored(Color.White, SetColor, GetColor, "AAAAgD8AAIA/AACAPwAAgD8=");
        AssertStored<bool[]>([true, false, true], SetBoolArray, GetBoolArray, "AgMAAAAF");
        AssertStored<bool[]>([.. new bool[8], true], SetBoolArray, GetBoolArray, "AgkAAAAAAQ==");
        AssertStored<string[]>(["ab", "c"], SetStringArray, GetStringArray, "AwIB|abc");
        // The first bar ends the header and the second is the first element itself, so a reader
        // must not split at every bar.
        AssertStored<string[]>(["|", ""], SetStringArray, GetStringArray, "AwEA||");
        AssertStored<int[]>([1, -2], SetIntArray, GetIntArray, "AQEAAAD+////");
        AssertStored<float[]>([], SetFloatArray, GetFloatArray, "AA==");
        AssertStored(new Vector2(1, 2), SetVector2, GetVector2, "AAAAgD8AAABA");
        AssertStored<Vector2[]>([new(1, 2)], SetVector2Array, GetVector2Array, "BAAAgD8AAABA");
        AssertStored<Vector3[]>([new(1, 2, 3)], SetVector3Array, GetVector3Array, "BQAAgD8AAABAAABAQA==");
        AssertStored<Quaternion[]>([new(1, 2, 3, 4)], SetQuaternionArray, GetQuaternionArray, "BgAAgD8AAABAAABAQAAAgEA=");
        AssertStored<Color[]>([new(1, 2, 3, 4)], SetColorArray, GetColorArray, "BwAAgD8AAABAAABAQAAAgEA=");

        // A long is kept as two ints: -2 × 4,294,967,296 + 3,589,934,592 = -5,000,000,000, and
        // that low half reads as -705,032,704 when signed.
        SetLong(Key, -5_000_000_000);
        Assert.Equal((-705_032_704, -2), (Prefs.GetInt("Key_lowBits"), Prefs.GetInt("Key_highBits")));
        Assert.Equal(-5_000_000_000, GetLong(Key));
    }

    [Theory]
    [InlineData(ArrayType.Int32, "not Base64!", Corrupt)]
    [InlineData(ArrayType.Int32, "", Corrupt)]
    [InlineData(ArrayType.Int32, "AQEA", Corrupt)]
    [InlineData(ArrayType.Int32, "AAAAgD8=", "Key is not a Int32 array")]
    [InlineData(ArrayType.Bool, "not Base64!", Corrupt)]
    [InlineData(ArrayType.Bool, "AgkAAAAF", Corrupt)]
    [InlineData(ArrayType.Bool, "Av////8F", Corrupt)]
    [InlineData(ArrayType.Bool, "AAAAgD8=", "Key is not a boolean array")]
    [InlineData(ArrayType.String, "!!!!|abc", Corrupt)]
    [InlineData(ArrayType.String, "AwIB", Corrupt)]
    [InlineData(ArrayType.String, "AwIB|ab", Corrupt)]
    [InlineData(ArrayType.String, "AgIB|abc", "Key is not a string array")]
    public void What_cannot_be_read_is_logged_and_reads_as_empty(ArrayType type, string stored, string message)
    {
        Prefs.SetString(Key, stored);
        Assert.Empty(type switch { ArrayType.Bool => GetBoolArray(Key), ArrayType.String => GetStringArray(Key), _ => (Array)GetIntArray(Key) });
        Assert.Equal(message, Logged[^1]);
    }

    [Fact]
    public void Missing_keys_give_their_defaults_and_impossible_strings_are_not_stored()
    {
        Assert.False(SetStringArray(Key, ["a", null]));
        Assert.False(SetStringArray(Key, [new string('a', 256)]));
        // Both refused writes must have left the key unset, or the default "x", repeated twice,
        // would not come back.
        Assert.Equal(["x", "x"], GetStringArray(Key, "x", 2));
        Assert.Equal(-5_000_000_000, GetLong(Key, -5_000_000_000));

        SetVector2(Key, Vector2.One);
        // The key holds a vector, so the result is the identity and not the zero quaternion passed
        // as the default.
        Assert.Equal(Quaternion.Identity, GetQuaternion(Key, default));
        // The key exists, so the default of true is not used, and a stored 2 does not count as
        // true.
        Prefs.SetInt(Key, 2);
        Assert.False(GetBool(Key, true));
    }

    /// <summary>
    /// The raw text is compared as well because a round trip alone would still pass if setter and
    /// getter changed format together.
    /// </summary>
    private static void AssertStored<T>(T value, Func<string, T, bool> set, Func<string, T> get, string text)
    {
        Assert.True(set(Key, value));
        Assert.Equal(text, Prefs.GetString(Key));
        Assert.Equal(value, get(Key));
    }
}
