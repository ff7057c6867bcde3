namespace Vembleton.Desktop.Commands;

/// <summary>What the process tells whoever started it.</summary>
internal static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;

    /// <summary>A wrong option or settings file, or no display.</summary>
    public const int BadInput = 2;
}
