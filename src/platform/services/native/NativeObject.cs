namespace Vembleton.Platform.Services.Native;

/// <summary>
/// A native class or object, whose methods and fields are reached by name. An unknown name throws <see
/// cref="NativeCallException"/>.
/// </summary>
public abstract class NativeObject
{
    public abstract object? Call(string method, params object?[] arguments);

    public abstract object? Get(string field);

    public T Call<T>(string method, params object?[] arguments) => As<T>(Call(method, arguments), method);

    public T Get<T>(string field) => As<T>(Get(field), field);

    private static T As<T>(object? answer, string member) =>
        answer is T typed ? typed : throw new NativeCallException($"{member} did not answer a {typeof(T).Name}");
}
