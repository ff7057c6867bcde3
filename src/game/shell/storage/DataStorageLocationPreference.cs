namespace Vembleton.Game;

/// <summary>Where a stored value is meant to live. The local store keeps every value, whatever this says.</summary>
public enum DataStorageLocationPreference
{
    LocalOnly,

    /// <summary>Local, but not kept on the TV edition.</summary>
    LocalOnlyIgnoreOnBrennic,
    LocalAndRemote,
    RemoteOnly,
}
