namespace Vembleton.Tests;

/// <summary>A test assembly started on its own serves one isolated test; the test runner loads it as a library instead.</summary>
internal static class Program
{
    private static int Main(string[] args) => Isolated.Serve(args);
}
