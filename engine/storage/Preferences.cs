using Microsoft.Data.Sqlite;

namespace Trelon.Engine;

/// <summary>Something about the stored preferences that the player should hear of.</summary>
public enum StorageTrouble
{
    /// <summary>The file was damaged. It was kept under another name and a new one begun.</summary>
    SetAside,

    /// <summary>A write failed. It is tried again with the next one.</summary>
    WriteFailed,
}

/// <summary>Integers, reals and texts under keys. A write is committed when it returns, unless it reports false.</summary>
public static class Preferences
{
    public const string FileName = "preferences.db";

    private static readonly Dictionary<string, object> Values = [];
    private static readonly HashSet<string> Unwritten = [];
    private static readonly Queue<StorageTrouble> Troubles = [];
    private static PreferenceFile? file;
    private static bool failing;

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>A value of another kind is not found.</summary>
    public static int? FindInt(string key) =>
        Values.GetValueOrDefault(key) is long number and >= int.MinValue and <= int.MaxValue ? (int)number : null;

    public static float? FindFloat(string key) =>
        Values.GetValueOrDefault(key) switch { double real => (float)real, long whole => whole, _ => null };

    public static string? FindString(string key) => Values.GetValueOrDefault(key) as string;

    public static int GetInt(string key, int fallback = 0) => FindInt(key) ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => FindFloat(key) ?? fallback;

    public static string GetString(string key, string fallback = "") => FindString(key) ?? fallback;

    public static bool Set(string key, int value) => Put(key, (long)value);

    public static bool Set(string key, float value) => Put(key, (double)value);

    public static bool Set(string key, string value) => Put(key, value);

    public static bool Delete(string key) => Put(key, null);

    /// <summary>Moves a value of any kind to another key, unchanged and in one transaction.</summary>
    public static bool Move(string key, string newKey)
    {
        if (!Values.Remove(key, out var value)) return false;
        Unwritten.Add(key);
        return Put(newKey, value);
    }

    /// <summary>Each trouble is handed out once.</summary>
    public static bool TryTakeTrouble(out StorageTrouble trouble) => Troubles.TryDequeue(out trouble);

    internal static void Open(string folder)
    {
        file = PreferenceFile.Open(Path.Combine(folder, FileName), Values, out var setAside);
        if (!setAside) return;
        Troubles.Enqueue(StorageTrouble.SetAside);
        Unwritten.UnionWith(Values.Keys);
        Flush();
    }

    internal static void Close()
    {
        if (file is not null && Unwritten.Count > 0) Flush();
        file?.Dispose();
        file = null;
    }

    private static bool Put(string key, object? value)
    {
        if (value is null) Values.Remove(key);
        else Values[key] = value;
        Unwritten.Add(key);
        return Flush();
    }

    /// <summary>Writes all that is unwritten, or none of it.</summary>
    private static bool Flush()
    {
        if (file is null) throw new InvalidOperationException("The preferences are not open.");
        try
        {
            file.Write(Unwritten, Values);
            Unwritten.Clear();
            if (failing) Log.Info("The preferences can be written again.");
            failing = false;
        }
        catch (SqliteException exception)
        {
            if (failing) return false;
            failing = true;
            Log.Error($"The preferences could not be written: {exception.Message}");
            Troubles.Enqueue(StorageTrouble.WriteFailed);
        }
        return !failing;
    }
}
