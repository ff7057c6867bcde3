using System.Diagnostics;

namespace Vembleton.Desktop.Commands;

/// <summary>How to start the running program again, whether it runs by itself or under "dotnet".</summary>
internal static class OwnProgram
{
    public static ProcessStartInfo With(IEnumerable<string> arguments)
    {
        var program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [Environment.GetCommandLineArgs()[0]] : [];
        return new ProcessStartInfo(program, [.. assembly, .. arguments]);
    }
}
