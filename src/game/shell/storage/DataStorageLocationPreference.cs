namespace Vembleton.Game.Shell.Storage;

/// <summary>Where a stored value is meant to live. Only a hint: everything is also written locally.</summary>
public enum DataStorageLocationPreference
{
    LocalOnly,

    /// <summary>Local, except on a TV, which drops it.</summary>
    LocalOnlyIgnoreOnBrennic,
    LocalAndRemote,
    RemoteOnly,
}
