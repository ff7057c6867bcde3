using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vembleton.Tests;

/// <summary>
/// Runs a test in a process of its own, so that every static starts as in a new game, and whatever the test's game leaves running
/// (timers, threads, sockets, native work) ends with it. A test whose process dies fails alone; the rest of the suite carries on.
/// </summary>
public static class Isolated
{
    /// <summary>The argument that makes a test assembly serve one isolated test instead of doing nothing.</summary>
    public const string WorkerFlag = "--isolated-test";

    /// <summary>Longer than any test takes on a loaded machine; a test still going then is stuck.</summary>
    private static readonly TimeSpan LongestTest = TimeSpan.FromMinutes(15);

    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>The body may capture texts, numbers, enumerations and standard collections of them; it gets copies of the variables.</summary>
    public static void Run(Action body) => Execute(body);

    /// <summary>Answers a value of a standard type, for a test that compares several runs.</summary>
    public static T Run<T>(Func<T> body) => (T)Execute(body)!;

    /// <summary>What a test assembly's entry point does when started with <see cref="WorkerFlag"/>: reads a test, runs it, answers.</summary>
    public static int Serve(string[] args)
    {
        if (args is not [WorkerFlag, var jobFile])
        {
            Console.Error.WriteLine($"Tests are run by the test runner; {WorkerFlag} JOB runs one isolated test.");
            return 2;
        }
        var job = JsonSerializer.Deserialize<Job>(File.ReadAllText(jobFile), Format)!;
        Outcome outcome;
        try
        {
            var assembly = Assembly.Load(job.Assembly);
            var method = assembly.ManifestModule.ResolveMethod(job.Method)!;
            var target = Unpack(job.Target, assembly);
            var result = Sandbox.Around(() => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null));
            var dropped = new List<string>();
            outcome = new Outcome(Pack(result, assembly, dropped, "the answer"), null, null, null);
            if (dropped.Count > 0)
            {
                throw new InvalidOperationException($"An isolated test can answer only plain values, not {string.Join(", ", dropped)}");
            }
        }
        catch (Exception failure)
        {
            outcome = new Outcome(null, failure.GetType().FullName, failure.Message, failure.ToString());
        }
        File.WriteAllText(job.Answer, JsonSerializer.Serialize(outcome, Format));
        // Ends at once whatever the test's game left running: that is the point of a process of its own.
        Environment.Exit(0);
        return 0;
    }

    private static object? Execute(Delegate body)
    {
        var assembly = body.Method.Module.Assembly;
        var dropped = new List<string>();
        var target = Pack(body.Target, assembly, dropped, "the test");
        using var folder = new TempFolder();
        var (jobFile, answerFile) = (Path.Combine(folder.Path, "job.json"), Path.Combine(folder.Path, "answer.json"));
        File.WriteAllText(jobFile, JsonSerializer.Serialize(new Job(assembly.FullName!, body.Method.MetadataToken, target, answerFile), Format));

        var output = new Tail();
        using var process = Start(assembly, jobFile, output);
        if (!process.WaitForExit(LongestTest))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new TimeoutException($"The isolated test was still running after {LongestTest.TotalMinutes} minutes:\n{output}");
        }
        process.WaitForExit();
        if (!File.Exists(answerFile))
        {
            throw new IsolatedTestException($"The isolated test's process ended with code {process.ExitCode} before it answered", output.ToString());
        }
        var outcome = JsonSerializer.Deserialize<Outcome>(File.ReadAllText(answerFile), Format)!;
        if (outcome.Failure is { } kind)
        {
            var missing = dropped.Count > 0 ? $"\n(Not carried into the test's process: {string.Join(", ", dropped)}.)" : "";
            throw new IsolatedTestException($"{kind}: {outcome.Message}{missing}", outcome.Details!);
        }
        return Unpack(outcome.Answer, assembly);
    }

    private static Process Start(Assembly assembly, string jobFile, Tail output)
    {
        var host = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet"
            ? path
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [assembly.Location, WorkerFlag, jobFile])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => output.Add(line.Data);
        process.ErrorDataReceived += (_, line) => output.Add(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>
    /// Our own classes, such as the closure of a lambda and the test class it belongs to, are rebuilt field by field; other values
    /// travel as JSON. What cannot travel (a delegate, a socket) is left out and named if the test fails.
    /// </summary>
    private static Carried? Pack(object? value, Assembly tests, List<string> dropped, string where)
    {
        if (value is null)
        {
            return null;
        }
        var type = value.GetType();
        if (IsRebuilt(type, tests))
        {
            var fields = new Dictionary<string, Carried?>();
            foreach (var field in type.GetFields(Fields))
            {
                if (!typeof(Delegate).IsAssignableFrom(field.FieldType))
                {
                    fields[field.Name] = Pack(field.GetValue(value), tests, dropped, $"{where}'s {field.Name}");
                }
            }
            return new Carried(type.AssemblyQualifiedName!, null, fields);
        }
        try
        {
            return new Carried(type.AssemblyQualifiedName!, JsonSerializer.SerializeToElement(value, type, Format), null);
        }
        catch (Exception unfit) when (unfit is NotSupportedException or InvalidOperationException or JsonException or ArgumentException)
        {
            dropped.Add($"{where} ({type.Name})");
            return null;
        }
    }

    private static object? Unpack(Carried? carried, Assembly tests)
    {
        if (carried is null)
        {
            return null;
        }
        var type = Type.GetType(carried.Type, throwOnError: true)!;
        if (carried.Fields is not { } fields)
        {
            return carried.Json!.Value.Deserialize(type, Format);
        }
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (name, value) in fields)
        {
            type.GetField(name, Fields)!.SetValue(copy, Unpack(value, tests));
        }
        return copy;
    }

    private static bool IsRebuilt(Type type, Assembly tests) =>
        !type.IsEnum && !type.IsArray && !type.IsPrimitive && (type.Assembly == tests || type.Assembly == typeof(Isolated).Assembly);

    private sealed record Job(string Assembly, int Method, Carried? Target, string Answer);

    private sealed record Carried(string Type, JsonElement? Json, Dictionary<string, Carried?>? Fields);

    private sealed record Outcome(Carried? Answer, string? Failure, string? Message, string? Details);

    /// <summary>The last lines a test's process printed, for when it dies.</summary>
    private sealed class Tail
    {
        private const int Kept = 80;
        private readonly Queue<string> lines = new();

        public void Add(string? line)
        {
            if (line is null)
            {
                return;
            }
            lock (lines)
            {
                lines.Enqueue(line);
                if (lines.Count > Kept)
                {
                    lines.Dequeue();
                }
            }
        }

        public override string ToString()
        {
            lock (lines)
            {
                return new StringBuilder().AppendJoin('\n', lines).ToString();
            }
        }
    }
}

/// <summary>A failure inside an isolated test, with the stack and inner failures as the test's own process saw them.</summary>
public sealed class IsolatedTestException(string message, string details) : Exception(message)
{
    public override string StackTrace { get; } = details;
}
