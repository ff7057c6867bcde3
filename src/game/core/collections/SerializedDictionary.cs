namespace Vembleton.Game;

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

    /// <summary>A key stored twice keeps its later value; entries beyond the shorter list are ignored.</summary>
    public void OnAfterLoad()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
        {
            this[key] = value;
        }
    }
}
