namespace Vembleton.Game.Core.Collections;

/// <summary>A dictionary whose authored form is two parallel lists.</summary>
public abstract class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keyData = [];
    public List<TValue> valueData = [];

    public void OnBeforeSave()
    {
        keyData = [.. Keys];
        valueData = [.. Values];
    }

    /// <summary>Pairs keys with values until either runs out. Of two equal keys, the later wins.</summary>
    public void OnAfterLoad()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
        {
            this[key] = value;
        }
    }
}
