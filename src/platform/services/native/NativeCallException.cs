namespace Vembleton.Platform.Services.Native;

/// <summary>A native class, method or field is missing, or answered something else than was asked for.</summary>
public sealed class NativeCallException(string message) : Exception(message);
