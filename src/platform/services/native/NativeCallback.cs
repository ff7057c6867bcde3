namespace Vembleton.Platform.Services.Native;

/// <summary>Stands in for a native callback interface: the native side calls the subclass's public methods by name.</summary>
public abstract class NativeCallback(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    public void Invoke(string method, params object?[] arguments)
    {
        var target = GetType().GetMethod(method) ?? throw new NativeCallException($"{InterfaceName} has no method {method}");
        target.Invoke(this, System.Reflection.BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
