namespace Vembleton.Game.Devtools.Sheets;

/// <summary>A step of a screen script that cannot be taken as written: a mistake of whoever wrote the line.</summary>
public sealed class ScreenStepException(string message) : Exception(message);
