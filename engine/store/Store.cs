namespace Brassline.Engine;

/// <summary>
/// Whole numbers, floats and strings by key. Reads come from memory, and a frame's changes reach the disk together.
/// A key read as another type than it holds gives the fallback. Any thread may use it.
/// </summary>
public static class Store
{
    static readonly Lock Gate = new();
    static readonly HashSet<string> Changed = [];
    static Dictionary<string, StoredValue> values = [];
    static StoreFile? file;

    /// <summary>What the player should be told about their saved progress; null while all is well.</summary>
    public static StoreTrouble? Trouble => file?.Trouble;

    public static bool Has(string key) => Find(key).Kind != StoredKind.Absent;

    public static int GetInt(string key, int fallback = 0) => Find(key) is { Kind: StoredKind.Int } found ? found.Int : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Find(key) is { Kind: StoredKind.Float } found ? found.Float : fallback;

    public static string GetString(string key, string fallback = "") => Find(key).Text ?? fallback;

    /// <summary>A flag kept as the whole number 1 or 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Put(key, new StoredValue(StoredKind.Int, Int: value));

    public static void SetFloat(string key, float value) => Put(key, new StoredValue(StoredKind.Float, Float: value));

    public static void SetString(string key, string value) => Put(key, new StoredValue(StoredKind.String, Text: value));

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>Adds to a whole number that starts at 0, and returns the sum.</summary>
    public static int Increment(string key, int by = 1)
    {
        int sum = GetInt(key) + by;
        SetInt(key, sum);
        return sum;
    }

    public static void Delete(string key)
    {
        lock (Gate)
        {
            if (values.Remove(key)) Changed.Add(key);
        }
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            Changed.UnionWith(values.Keys);
            values.Clear();
        }
    }

    /// <summary>A copy of everything, by key.</summary>
    public static SortedDictionary<string, object> Snapshot()
    {
        lock (Gate) return new(values.ToDictionary(entry => entry.Key, entry => entry.Value.Boxed), StringComparer.Ordinal);
    }

    /// <summary>Takes the profile for this process and reads its store.</summary>
    /// <exception cref="LaunchException">The folder is unusable, or another game has it.</exception>
    public static void Open(string profile)
    {
        lock (Gate)
        {
            file = new StoreFile(profile);
            values = file.Load();
            Changed.Clear();
        }
    }

    public static void Close()
    {
        lock (Gate)
        {
            if (Changed.Count > 0) file?.Write(Changed, values);
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>Writes the changes now. Every frame ends with this; call it only when no frame may follow.</summary>
    public static void Commit()
    {
        lock (Gate)
        {
            if (Changed.Count > 0 && file is { IsResting: false } && file.Write(Changed, values)) Changed.Clear();
        }
    }

    static StoredValue Find(string key)
    {
        lock (Gate) return values.TryGetValue(key, out StoredValue value) ? value : default;
    }

    static void Put(string key, StoredValue value)
    {
        lock (Gate)
        {
            if (values.TryGetValue(key, out StoredValue held) && held == value) return;

            values[key] = value;
            Changed.Add(key);
        }
    }
}

public enum StoreTrouble
{
    /// <summary>The file was damaged, and the last good copy took its place.</summary>
    Restored,

    /// <summary>The file was damaged and there was no good copy.</summary>
    Lost,

    /// <summary>The disk is full or read-only.</summary>
    CannotSave,
}

enum StoredKind { Absent, Int, Float, String }

readonly record struct StoredValue(StoredKind Kind, int Int = 0, float Float = 0, string? Text = null)
{
    public object Boxed => Kind switch
    {
        StoredKind.Int => Int,
        StoredKind.Float => Float,
        _ => Text!,
    };
}
