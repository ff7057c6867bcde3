namespace Vembleton.Platform.Services.Native;

/// <summary>A native class or object whose members are listed by name. A field is a member that takes no arguments.</summary>
internal sealed class NativeTable(string name) : NativeObject
{
    private readonly Dictionary<string, Delegate> members = [];

    public Delegate this[string member]
    {
        init => members[member] = value;
    }

    public override object? Get(string field) => Call(field);

    public override object? Call(string method, params object?[] arguments)
    {
        var target = members.GetValueOrDefault(method) ?? throw new NativeCallException($"{name} has no member {method}");
        try
        {
            return target.Method.Invoke(target.Target, System.Reflection.BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception exception) when (exception is System.Reflection.TargetParameterCountException or ArgumentException)
        {
            throw new NativeCallException($"{name}.{method} does not take these arguments: {exception.Message}");
        }
    }
}
