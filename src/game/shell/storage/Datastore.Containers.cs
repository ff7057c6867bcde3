/*
 * Defines what Datastore needs from a backing store and supplies two: one passes calls to the
 * engine's preferences, the other keeps values in a dictionary. Datastore creates the preferences
 * one and calls Initialise and then Synchronize on it before any other use. Getters return the
 * caller's default for an absent key, so a caller who must tell absent from default has to ask
 * Has.
 */
namespace Vembleton.Game.Shell.Storage;

public static partial class Datastore
{
    /// <summary>A place that holds the values.</summary>
    public abstract class DatastoreContainer
    {
        /// <summary>
        /// Holds the handlers added through Datastore.OnDataDidSynchronize, and is null while there
        /// are none. Neither container below invokes it.
        /// </summary>
        public Action? Synchronized { get; set; }

        public abstract void Initialise();

        public abstract bool Has(string key);

        public abstract void DeleteKey(string key);

        public abstract void DeleteAll();

        public abstract void SetString(string key, string value);

        public abstract string GetString(string key, string defaultValue);

        public abstract void SetInt(string key, int value);

        public abstract int GetInt(string key, int defaultValue);

        public abstract void SetFloat(string key, float value);

        public abstract float GetFloat(string key, float defaultValue);

        public abstract void Save();

        public abstract void Synchronize();
    }

    /// <summary>The engine's preferences.</summary>
    public sealed class LocalPreferencesStorage : DatastoreContainer
    {
        public override void Initialise() { }

        public override bool Has(string key) => Preferences.Has(key);

        public override void DeleteKey(string key) => Preferences.Delete(key);

        public override void DeleteAll() => Preferences.DeleteAll();

        public override void SetString(string key, string value) => Preferences.SetString(key, value);

        public override string GetString(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

        public override void SetInt(string key, int value) => Preferences.SetInt(key, value);

        public override int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

        public override void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

        public override float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

        public override void Save() => Preferences.Save();

        public override void Synchronize() { }
    }

    /// <summary>Memory only. Asking for the wrong type gives the default.</summary>
    public sealed class TemporaryPreferencesStorage : DatastoreContainer
    {
        /// <summary>
        /// One dictionary serves all types, so setting a string under a key that held an int
        /// replaces the int.
        /// </summary>
        private readonly Dictionary<string, object> values = [];

        public override void Initialise() { }

        public override bool Has(string key) => values.ContainsKey(key);

        /// <summary>
        /// Removing an absent key does nothing.
        /// </summary>
        public override void DeleteKey(string key) => values.Remove(key);

        public override void DeleteAll() => values.Clear();

        public override void SetString(string key, string value) => values[key] = value;

        public override string GetString(string key, string defaultValue) => Get(key, defaultValue);

        public override void SetInt(string key, int value) => values[key] = value;

        public override int GetInt(string key, int defaultValue) => Get(key, defaultValue);

        public override void SetFloat(string key, float value) => values[key] = value;

        public override float GetFloat(string key, float defaultValue) => Get(key, defaultValue);

        /// <summary>
        /// Nothing is written out, so the values are lost with the instance.
        /// </summary>
        public override void Save() { }

        public override void Synchronize() { }

        /// <summary>
        /// The type test does not convert: after SetInt with 5, GetFloat on that key returns its
        /// default, not 5. An absent key yields null, which fails the test and gives the default
        /// too.
        /// </summary>
        private T Get<T>(string key, T defaultValue) => values.GetValueOrDefault(key) is T value ? value : defaultValue;
    }
}
