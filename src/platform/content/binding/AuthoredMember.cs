/*
 * Lists the members of a type that content may write, and reaches them by reflection whether they
 * are fields or properties. Of works out the list for a type once and keeps it; Find and
 * HoldsReferences search that list. Get and Set are handed the object at each call, so one
 * instance serves all objects of its type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vembleton.Platform.Binding;

/// <summary>A member that content can set and copies carry: a public writable field, or one marked <see cref="AuthoredAttribute"/>.</summary>
internal sealed class AuthoredMember(MemberInfo info)
{
    /// <summary>
    /// DeclaredOnly matters because Of adds the base type's members itself: without it, inherited
    /// public fields would be listed twice.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> Members = [];

    public MemberInfo Info => info;

    public string Name => info.Name;

    public Type Type { get; } = info is FieldInfo field ? field.FieldType : ((PropertyInfo)info).PropertyType;

    /// <summary>
    /// Base members come first, then fields, then properties, and Find takes the first match in
    /// that order.
    /// </summary>
    public static AuthoredMember[] Of(Type type) => Members.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } baseType ? Of(baseType) : [],
        .. type.GetFields(Declared).Where(field => (field.IsPublic && !field.IsInitOnly) || IsMarked(field)).Select(field => new AuthoredMember(field)),
        .. type.GetProperties(Declared).Where(property => property.CanWrite && IsMarked(property)).Select(property => new AuthoredMember(property)),
    ]);

    /// <summary>An exact match wins over one that differs in case.</summary>
    public static AuthoredMember? Find(Type type, string name) =>
        Array.Find(Of(type), member => member.Name == name)
        ?? Array.Find(Of(type), member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether a struct has authored members that a copy would have to remap.</summary>
    public static bool HoldsReferences(Type valueType) => Array.Exists(Of(valueType), static member => !member.Type.IsValueType);

    public object? Get(object target) => info is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)info).GetValue(target);

    /// <summary>
    /// DoNotWrapExceptions lets a ContentException from a property setter reach the catch in
    /// ContentBinder.Bind as itself, not inside a TargetInvocationException.
    /// </summary>
    public void Set(object target, object? value)
    {
        if (info is FieldInfo field)
        {
            field.SetValue(target, value);
        }
        else
        {
            ((PropertyInfo)info).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }

    /// <summary>
    /// Required alone is enough to make a member authored.
    /// </summary>
    private static bool IsMarked(MemberInfo member) =>
        member.IsDefined(typeof(AuthoredAttribute), false) || member.IsDefined(typeof(RequiredAttribute), false);
}
