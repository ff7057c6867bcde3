namespace Vembleton.Platform.Storage;

/// <summary>Small stored values by key, for any thread. A key that holds another type reads as missing.</summary>
public static class Preferences
{
    private static readonly Lock ValuesGate = new();
    private static readonly Lock FileGate = new();
    private static Dictionary<string, object> values = [];
    private static PreferenceFile? file;
    private static bool isChanged;
    private static bool isSaveQueued;

    public static string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Find(key) as int? ?? fallback;

    /// <summary>A whole float comes back from the file as an integer.</summary>
    public static float GetFloat(string key, float fallback = 0) => Find(key) switch
    {
        float number => number,
        int whole => whole,
        _ => fallback,
    };

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static bool Has(string key) => Find(key) is not null;

    public static void Delete(string key)
    {
        lock (ValuesGate)
        {
            isChanged |= values.Remove(key);
        }
    }

    public static void DeleteAll()
    {
        lock (ValuesGate)
        {
            values.Clear();
            isChanged = true;
        }
    }

    /// <summary>Writes in the background, as the game saves often and a flush to disk would cost it frames.</summary>
    public static void Save()
    {
        lock (ValuesGate)
        {
            if (isChanged && !isSaveQueued)
            {
                isSaveQueued = true;
                Task.Run(Flush);
            }
        }
    }

    /// <summary>Writes now, and returns once the values are on the disk.</summary>
    public static void Flush()
    {
        lock (FileGate)
        {
            Dictionary<string, object>? snapshot;
            lock (ValuesGate)
            {
                snapshot = isChanged ? new(values) : null;
                isChanged = isSaveQueued = false;
            }
            if (snapshot is not null && file?.Write(snapshot) == false)
            {
                isChanged = true;
            }
        }
    }

    /// <summary>Values set before this, by a host or a test, go over the stored ones.</summary>
    internal static void Open(string folder)
    {
        file = new PreferenceFile(folder);
        var stored = file.Read();
        lock (ValuesGate)
        {
            foreach (var (key, value) in values)
            {
                stored[key] = value;
            }
            values = stored;
        }
    }

    internal static void Close()
    {
        lock (FileGate)
        {
            Flush();
            file = null;
        }
    }

    private static object? Find(string key)
    {
        lock (ValuesGate)
        {
            return values.GetValueOrDefault(key);
        }
    }

    private static void Set(string key, object value)
    {
        lock (ValuesGate)
        {
            isChanged |= !value.Equals(values.GetValueOrDefault(key));
            values[key] = value;
        }
    }
}
