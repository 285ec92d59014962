/*
 * Keeps named values as text in one SaveGameData record, which is loaded from the preferences on
 * first use. Reads check a value's digest and then convert its text; writes replace text and
 * digest together. Changes stay in memory until Save encodes the whole record as Base64 under
 * SaveKey. The record, its buffer and the time of the last save are shared static state.
 */
using System.Diagnostics.CodeAnalysis;
using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Nimbo;

/// <summary>The typed save store. Each value carries a digest; one that is missing or was edited reads as the default.</summary>
public static class DataStorage
{
    public const string SaveKey = "GameSaveData";

    /// <summary>The preference that keeps the last save text that could not be read.</summary>
    public const string UnreadableKey = SaveKey + ".unreadable";

    /// <summary>
    /// Has to be ruled out before decoding: these four letters are valid Base64 as well, and would
    /// be reported as an unreadable save.
    /// </summary>
    private const string NoSave = "none";
    private const char ARRAY_SEPARATOR = '\u00FE';

    // Kept, because the record is saved at many a tap.
    private static readonly ArrayBufferWriter<byte> record = new();

    private static SaveGameData? data;
    private static float lastSaveTime;

    /// <summary>
    /// Part of each digest, so changing the setting makes values saved earlier fail their check and
    /// read as defaults.
    /// </summary>
    private static string SECRET_KEY => NimboSettings.settings.save_salt;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? Get<T>(string name, T? defaultValue = default)
    {
        if (TryRead(name, UniversalConverter<string, T>, out var value))
            return value!;
        // A failed read also stores the default, replacing text that was edited or did not
        // convert. It reaches the preferences with the next Save.
        Set(name, defaultValue);
        return defaultValue;
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T[]? GetArray<T>(string name, T[]? defaultValue = default)
    {
        if (TryRead(name, text => Array.ConvertAll(text.Split(ARRAY_SEPARATOR), UniversalConverter<string, T>), out var values))
            return values!;
        if (defaultValue is not null)
            SetArray(name, defaultValue);
        return defaultValue;
    }

    public static void Set<T>(string name, T val, bool instantSave = false)
    {
        CheckDataLoaded();
        var text = UniversalConverter<T, string>(val) ?? "";
        data.stringData[name] = text;
        SaveHashValue(name, text);
        if (instantSave)
            Save();
    }

    /// <summary>
    /// Stores the array as one text under one digest, so a change to any element invalidates the
    /// whole. Elements must not contain the separator, at which GetArray splits.
    /// </summary>
    public static void SetArray<T>(string name, T[] val, bool instantSave = false) =>
        Set(name, string.Join(ARRAY_SEPARATOR, val.Select(UniversalConverter<T, string>)), instantSave);

    /// <summary>Hands the whole record to the preferences, which take it to the disk in their own time.</summary>
    public static void Save()
    {
        CheckDataLoaded();
        var now = Clock.RealNow;
        // Adds the real time since the previous save: with saves at 10.0 and 12.5 seconds, the
        // second adds 2500 ms.
        data.playedTimeMarker += TimeSpan.FromMilliseconds(Math.Round((now - lastSaveTime) * 1000.0));
        lastSaveTime = now;
        // Without this the new record would follow the previous one in the buffer, and FromBytes
        // rejects trailing bytes.
        record.ResetWrittenCount();
        data.WriteTo(record);
        Preferences.SetString(SaveKey, Convert.ToBase64String(record.WrittenSpan));
    }

    [MemberNotNull(nameof(data))]
    public static void Load()
    {
        var text = Preferences.GetString(SaveKey, NoSave);
        if (text != NoSave && Decode(text) is { } record)
            data = record;
        else
            ClearData();
    }

    [MemberNotNull(nameof(data))]
    public static void ClearData()
    {
        // Assigned before Save, which would otherwise find no data and call Load again.
        data = new SaveGameData();
        Save();
    }

    /// <summary>Converts in the invariant culture, so that a save survives a change of the device's locale.</summary>
    public static TOut UniversalConverter<TIn, TOut>(TIn val) =>
        (TOut)Convert.ChangeType(val, typeof(TOut), CultureInfo.InvariantCulture)!;

    [MemberNotNull(nameof(data))]
    private static void CheckDataLoaded()
    {
        if (data is null)
            Load();
    }

    private static SaveGameData? Decode(string text)
    {
        try
        {
            return SaveGameData.FromBytes(Convert.FromBase64String(text));
        }
        catch (FormatException e)
        {
            Utils.LogException(e, $"DataStorage: the save is unreadable and is kept in \"{UnreadableKey}\".");
            // Copied now because Load goes on to ClearData, which overwrites SaveKey. Bad Base64
            // and a malformed record both arrive here, as both throw FormatException.
            Preferences.SetString(UnreadableKey, text);
            return null;
        }
    }

    private static bool TryRead<T>(string name, Func<string, T> convert, out T? value)
    {
        CheckDataLoaded();
        value = default;
        if (!data.stringData.TryGetValue(name, out var text) || !CheckHashVal(name, text))
            return false;
        // Text that does not fit the requested type counts as missing: "300" read as a byte
        // overflows and gives false.
        try
        {
            value = convert(text);
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            return false;
        }
    }

    private static void SaveHashValue(string name, string val) => data!.securityHashes[name] = GetValueHash(val);

    /// <summary>
    /// A name without a digest yields null, which equals no hash, so the value is refused. Callers
    /// must have loaded the data first.
    /// </summary>
    private static bool CheckHashVal(string name, string val) =>
        data!.securityHashes.GetValueOrDefault(name) == GetValueHash(val);

    private static string GetValueHash(string value) =>
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(value + SECRET_KEY)));
}
