/*
 * Turns arrays into text for the preferences store and back. A setter builds a type byte and a
 * body with Initialize, fills the body, and SaveBytes writes it as Base64. A getter returns an
 * empty array for a missing key, then decodes, checks the size and the type, and only then copies
 * the values out. Arrays of numbers, vectors and colours share SetValue and GetValue, while flags
 * and strings have layouts of their own. Whatever fails a check goes through Unreadable, which
 * logs and returns an empty array.
 */
using System.Buffers.Binary;
using System.Buffers.Text;
using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ZDRGame.Vehicles.Tuning;

// The bytes of the arrays. Each is stored as Base64, starts with its type, and has its numbers in little-endian order.
public static partial class ZDR_TypedPrefs
{
    /// <summary>The type and the count.</summary>
    private const int BoolHeaderLength = 1 + sizeof(int);

    /// <summary>
    /// Not a Base64 character, so the first one in the text ends the header, even if the strings
    /// contain it too.
    /// </summary>
    private const char Separator = '|';

    /// <summary>The Base64 of a lone type byte.</summary>
    private const int ShortestHeader = 4;

    /// <summary>After the header come the bits, eight to a byte and the lowest first.</summary>
    public static bool SetBoolArray(string key, bool[] values)
    {
        // Adding 7 rounds up to whole bytes: 10 flags take 4 + 17 / 8 = 6 bytes of body, 7 with
        // the type. The count is stored because the padding bits could not be told from flags.
        byte[] bytes = Initialize(ArrayType.Bool, sizeof(int) + (values.Length + 7) / 8);
        ConvertInt32ToBytes(values.Length, bytes.AsSpan(1));
        new BitArray(values).CopyTo(bytes, BoolHeaderLength);
        return SaveBytes(key, bytes);
    }

    public static bool[] GetBoolArray(string key)
    {
        if (!Prefs.Has(key))
            return [];
        // The length is tested before the type, so an array of another type with under five bytes
        // is reported as corrupt.
        if (Decode(Prefs.GetString(key)) is not { Length: >= BoolHeaderLength } bytes)
            return Corrupt<bool>(key);
        if (bytes[0] != (byte)ArrayType.Bool)
            return Unreadable<bool>($"{key} is not a boolean array");

        var bits = new BitArray(bytes[BoolHeaderLength..]);
        // For 10 flags there are 16 bits, of which the first 10 are taken. A count below 0 or
        // above 16 would be corrupt.
        int count = ConvertBytesToInt32(bytes.AsSpan(1));
        return count < 0 || count > bits.Length ? Corrupt<bool>(key) : [.. bits.Cast<bool>().Take(count)];
    }

    /// <summary>
    /// The defaults stand in for a missing key only; a corrupt array still reads as empty.
    /// </summary>
    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) => ReadOr(key, GetBoolArray, defaultValue, defaultSize);

    /// <summary>A header with a byte for each string's length, the separator, and then the strings as they are.</summary>
    public static bool SetStringArray(string key, string?[] values)
    {
        byte[] header = Initialize(ArrayType.String, values.Length);
        foreach (var (i, value) in values.Index())
        {
            // Nothing is saved until the loop is done, so one bad string leaves the key's old
            // value in place. The limit is what fits the length byte, counted in chars.
            if (value is not { Length: <= byte.MaxValue })
            {
                Log.Warning(value is null
                    ? $"Can't save null entries in the string array when setting {key}"
                    : $"Strings cannot be longer than 255 characters when setting {key}");
                return false;
            }

            header[1 + i] = (byte)value.Length;
        }

        // The strings are joined without delimiters; the lengths alone split them again. "ab" and
        // "c" give the lengths 2 and 1 and the tail "|abc".
        return SaveBytes(key, header, Separator + string.Concat(values));
    }

    public static string[] GetStringArray(string key)
    {
        if (!Prefs.Has(key))
            return [];

        string text = Prefs.GetString(key);
        int end = text.IndexOf(Separator);
        // A missing separator gives -1, which must be caught before the text is sliced.
        if (end < ShortestHeader || Decode(text[..end]) is not [var type, .. var lengths])
            return Corrupt<string>(key);
        if (type != (byte)ArrayType.String)
            return Unreadable<string>($"{key} is not a string array");

        // ConvertAll goes in order and moves this start along. For "ab" and "c" the header takes 4
        // chars, so the slices are 5..7 and 7..8. Lengths that reach past the text mean
        // corruption; surplus text is ignored.
        int next = end + 1;
        return next + lengths.Sum(length => length) > text.Length
            ? Corrupt<string>(key)
            : Array.ConvertAll(lengths, length => text[next..(next += length)]);
    }

    public static string[] GetStringArray(string key, string defaultValue, int defaultSize) =>
        ReadOr(key, GetStringArray, defaultValue, defaultSize);

    /// <summary>Logs what kind of array a key holds.</summary>
    public static void ShowArrayType(string key)
    {
        // Only a string array has a separator; any other array comes through the split whole.
        byte[]? bytes = Decode(Prefs.GetString(key).Split(Separator)[0]);
        if (bytes is null)
            Corrupt<byte>(key);
        else if (bytes.Length > 0)
            Log.Info($"{key} is a {(ArrayType)bytes[0]} array");
    }

    // Every element type is a run of 4-byte numbers in the order in which they are stored, so its memory is its encoding.
    private static bool SetValue<T>(string key, T[] values, ArrayType type) where T : unmanaged
    {
        byte[] bytes = Initialize(type, values.Length * Unsafe.SizeOf<T>());
        // The bits are reinterpreted, not converted, so floats come back exactly.
        ConvertTo4Bytes(MemoryMarshal.Cast<T, int>(values), bytes.AsSpan(1));
        return SaveBytes(key, bytes);
    }

    private static T[] GetValue<T>(string key, ArrayType type) where T : unmanaged
    {
        if (!Prefs.Has(key))
            return [];
        // The body must hold whole elements: 24 bytes are two Vector3 of 12 bytes each, but 20 are
        // corrupt.
        if (Decode(Prefs.GetString(key)) is not [var storedType, .. var body] || body.Length % Unsafe.SizeOf<T>() != 0)
            return Corrupt<T>(key);
        if (storedType != (byte)type)
            return Unreadable<T>($"{key} is not a {type} array");

        var values = new T[body.Length / Unsafe.SizeOf<T>()];
        ConvertFrom4Bytes(body, MemoryMarshal.Cast<T, int>(values.AsSpan()));
        return values;
    }

    private static void ConvertTo4Bytes(ReadOnlySpan<int> numbers, Span<byte> bytes)
    {
        for (int idx = 0; idx < numbers.Length; idx++)
            ConvertInt32ToBytes(numbers[idx], bytes[(idx * sizeof(int))..]);
    }

    /// <summary>
    /// The caller sizes the numbers from the bytes; fewer than four bytes for a number would throw.
    /// </summary>
    private static void ConvertFrom4Bytes(ReadOnlySpan<byte> bytes, Span<int> numbers)
    {
        for (int idx = 0; idx < numbers.Length; idx++)
            numbers[idx] = ConvertBytesToInt32(bytes[(idx * sizeof(int))..]);
    }

    /// <summary>
    /// The byte order is fixed, so the stored text does not depend on the machine.
    /// </summary>
    private static void ConvertInt32ToBytes(int number, Span<byte> bytes) => BinaryPrimitives.WriteInt32LittleEndian(bytes, number);

    private static int ConvertBytesToInt32(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt32LittleEndian(bytes);

    /// <summary>
    /// The body starts zeroed at index 1, hence the offset in the callers.
    /// </summary>
    private static byte[] Initialize(ArrayType type, int bodyLength) => [(byte)type, .. new byte[bodyLength]];

    private static bool SaveBytes(string key, byte[] bytes, string tail = "")
    {
        Prefs.SetString(key, Convert.ToBase64String(bytes) + tail);
        return true;
    }

    /// <summary>
    /// Tested first, so bad text gives null and not an exception.
    /// </summary>
    private static byte[]? Decode(string text) => Base64.IsValid(text) ? Convert.FromBase64String(text) : null;

    private static T[] Corrupt<T>(string key) => Unreadable<T>($"Corrupt preference file for {key}");

    private static T[] Unreadable<T>(string reason)
    {
        Log.Warning(reason);
        return [];
    }
}
