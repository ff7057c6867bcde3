namespace Vembleton.Platform;

/// <summary>A fault in authored content. The message begins with the file and line where they are known.</summary>
public sealed class ContentException(string message) : Exception(message);
