namespace Vembleton.Platform.Services.Native;

/// <summary>Reaches the device's native classes by name.</summary>
public interface INativeBridge
{
    /// <exception cref="NativeCallException">The device has no such class.</exception>
    NativeObject GetClass(string qualifiedName);

    /// <summary>The game's own window on the native side.</summary>
    NativeObject GetActivity();

    void SetBusyIndicator(bool shown);
}
