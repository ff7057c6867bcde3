namespace Vembleton.Desktop.Commands;

/// <summary>A mistake in how the program was started, told in one line.</summary>
internal sealed class BadInputException(string message) : Exception(message);
