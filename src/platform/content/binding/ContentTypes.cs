/*
 * Looks up public types by their simple name across the registered assemblies, and components by
 * their shorthand keys. Both tables are built on first use and kept until Register drops them.
 */
using System.Reflection;

namespace Vembleton.Platform.Binding;

/// <summary>The types that content can name.</summary>
internal static class ContentTypes
{
    private static ILookup<string, Type>? byName;
    private static Dictionary<string, (Type Component, string Member)>? shorthands;

    public static List<Assembly> Assemblies { get; } = [typeof(ContentTypes).Assembly];

    public static IEnumerable<Type> All => ByName.SelectMany(types => types);

    /// <summary>
    /// ToDictionary throws when two shorthands share a key, so each key must be unique across all
    /// assemblies.
    /// </summary>
    public static Dictionary<string, (Type Component, string Member)> Shorthands => shorthands ??= All
        .Where(type => type.IsSubclassOf(typeof(Component)))
        .SelectMany(type => type.GetCustomAttributes<ShorthandAttribute>().Select(shorthand => (shorthand.Key, (type, shorthand.Member))))
        .ToDictionary();

    private static ILookup<string, Type> ByName => byName ??= Assemblies.SelectMany(assembly => assembly.GetExportedTypes()).ToLookup(type => type.Name);

    /// <summary>
    /// Assemblies already listed are left out, as their types would otherwise appear twice. The
    /// tables are cleared so that the next lookup sees the new types.
    /// </summary>
    public static void Register(Assembly[] assemblies)
    {
        Assemblies.AddRange([.. assemblies.Except(Assemblies)]);
        (byName, shorthands) = (null, null);
    }

    public static Type? Find(string name, Type baseType) => ByName[name].FirstOrDefault(type => !type.IsAbstract && type.IsAssignableTo(baseType));
}
