using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Vembleton.Tests;

/// <summary>Runs a test against freshly loaded copies of our assemblies, so that every static starts as in a new process.</summary>
public static class Isolated
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The body may capture texts, numbers, enumerations and standard collections of them; it gets copies of the variables.</summary>
    public static void Run(Action body) => Execute(body);

    /// <summary>Answers a value of a standard type, for a test that compares several runs.</summary>
    public static T Run<T>(Func<T> body) => (T)Execute(body)!;

    private static object? Execute(Delegate body)
    {
        var context = new FreshContext();
        var method = context.Reload(body.Method.Module.Assembly).ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        var target = context.Carry(body.Target);
        try
        {
            Func<object?> call = () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
            return context.Reload(typeof(Sandbox)).GetMethod(nameof(Sandbox.Around), BindingFlags.Static | BindingFlags.NonPublic)!
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [call], null);
        }
        finally
        {
            context.Unload();
            ForgetComparedTypes();
        }
    }

    /// <summary>
    /// The assertion library keeps tables by type in statics, such as a comparer for every type it has compared; one of our types there
    /// would hold its unloaded copy of our assemblies, and the whole game that the test built, to the end of the run.
    /// </summary>
    private static void ForgetComparedTypes()
    {
        var tables = AppDomain.CurrentDomain.GetAssemblies().Where(assembly => assembly.GetName().Name == "xunit.assert")
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => typeof(IDictionary).IsAssignableFrom(field.FieldType))
            .Select(field => field.GetValue(null))
            .OfType<IDictionary>();
        foreach (var table in tables)
        {
            foreach (var type in table.Keys.OfType<Type>().Where(type => type.IsCollectible).ToArray())
            {
                table.Remove(type);
            }
        }
    }

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        public Assembly Reload(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());

        public Type Reload(Type type) => Reload(type.Assembly).GetType(type.FullName!, throwOnError: true)!;

        /// <summary>Rebuilds a closure from the fresh copies of its types.</summary>
        public object? Carry(object? value)
        {
            if (value is null || !IsOurs(value.GetType().Assembly.GetName()))
            {
                return value;
            }
            var type = Reload(value.GetType());
            if (value is Enum)
            {
                return Enum.ToObject(type, value);
            }
            var copy = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in value.GetType().GetFields(Fields).Where(field => !field.FieldType.IsSubclassOf(typeof(Delegate))))
            {
                type.GetField(field.Name, Fields)!.SetValue(copy, Carry(field.GetValue(value)));
            }
            return copy;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        /// <summary>The companion service keeps no static state, so one copy serves the tests inside and outside.</summary>
        private static bool IsOurs(AssemblyName name) =>
            name.Name!.StartsWith("Vembleton", StringComparison.Ordinal) && name.Name != "Vembleton.Server";
    }
}
