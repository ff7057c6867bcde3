/*
 * Fills objects from parsed content by recursion: Bind hands each entry to BindMember, which finds
 * the member and has Convert make a value of its type, and Convert comes back to Bind through
 * ReadRecord for nested objects. Faults travel as ContentException up to the nearest catch, which
 * is in Bind for a member and in ReadArray for an item. While a content check is running, it is
 * also told of the objects and members that were set.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vembleton.Platform.Binding;

/// <summary>Turns content nodes into values of the types that fields declare.</summary>
internal static class ContentBinder
{
    private const string TypeKey = "type";
    /// <summary>
    /// Types without a reader are remembered too, as null, so the reflection lookup is not repeated
    /// for them.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, MethodInfo?> Readers = [];

    /// <summary>A faulty member is logged and skipped, so that one slip does not take a whole scene with it.</summary>
    public static void Bind(ContentNode node, object target, ReadOnlySpan<string> except)
    {
        foreach (var (key, value) in node.Entries)
        {
            try
            {
                // Keys in except are passed over without an error, so a caller can keep for itself
                // those that are no members of the target.
                if (!except.Contains(key))
                {
                    BindMember(target, key, value);
                }
            }
            catch (ContentException exception)
            {
                Log.Error(exception.Message);
            }
        }
        ContentCheck.Current?.Inspect(target, node);
    }

    /// <summary>
    /// Null gives the default of a value type (0 for an int, null for an int?) and null for a
    /// class, but arrays and lists go on to ReadArray. After that the order of the cases decides: a
    /// type's own FromContent comes before all built-in forms, and ReadRecord takes what no other
    /// case claims.
    /// </summary>
    public static object? Convert(ContentNode node, Type type)
    {
        if (type == typeof(ContentNode))
        {
            return node;
        }
        if (node.IsNull && !type.IsArray && !IsGeneric(type, typeof(List<>)))
        {
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        }
        type = Nullable.GetUnderlyingType(type) ?? type;
        return ReaderOf(type) is { } reader ? reader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null)
            : PlainValues.TryRead(node, type, out var plain) ? plain
            : type.IsAssignableTo(typeof(Asset)) ? ReadAsset(node, type)
            : type.IsArray ? ReadArray(node, type.GetElementType()!)
            : IsGeneric(type, typeof(List<>)) ? Activator.CreateInstance(type, ReadArray(node, type.GenericTypeArguments[0]))
            : IsGeneric(type, typeof(Dictionary<,>)) ? ReadDictionary(node, type)
            : type.IsAssignableTo(typeof(SceneElement)) || (type.IsInterface && node.IsText) ? TemplateBuilder.Resolve(node, type)
            : ReadRecord(node, type);
    }

    /// <summary>Makes the type, or the subclass that the node's "type" key names; that key is then taken out.</summary>
    public static object Construct(Type type, ref ContentNode node)
    {
        // Where the type has an authored member called "type", in any case, the key is ordinary
        // data and stays in the node. A sealed type has no subclass to name, so the key is left
        // alone there as well.
        if (node[TypeKey] is { } named && AuthoredMember.Find(type, TypeKey) is null && !type.IsSealed)
        {
            type = ContentTypes.Find(named.Text, type) ?? throw named.Error($"there is no kind of {type.Name} called '{named.Text}'");
            node = node.Without(TypeKey);
        }
        // Structs are let through separately because reflection finds no parameterless constructor
        // on a struct that declares none. Interfaces count as abstract, so they need a "type" key.
        return !type.IsAbstract && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null)
            ? Activator.CreateInstance(type)!
            : throw node.Error($"a {type.Name} cannot be written here; expected a '{TypeKey}' that has a plain constructor");
    }

    private static void BindMember(object target, string key, ContentNode value)
    {
        var type = target.GetType();
        var member = AuthoredMember.Find(type, key)
            ?? throw value.Error($"{type.Name} has no field '{key}'; expected one of {string.Join(", ", AuthoredMember.Of(type).Select(known => known.Name))}");
        member.Set(target, Convert(value, member.Type));
        // Reached only when the value was converted and set, so a faulty member adds no mentions
        // here.
        ContentCheck.Current?.Inspect(member, value);
    }

    private static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// Public static methods of a base class are not found with these flags, so a subclass needs a
    /// FromContent of its own.
    /// </summary>
    private static MethodInfo? ReaderOf(Type type) =>
        Readers.GetOrAdd(type, static type => type.GetMethod("FromContent", BindingFlags.Public | BindingFlags.Static, [typeof(ContentNode)]));

    /// <summary>
    /// A text is the name of an existing asset if the type has a kind; anything else is a
    /// definition written in place, which is resolved first and created without an entry.
    /// </summary>
    private static Asset ReadAsset(ContentNode node, Type type)
    {
        var kind = Content.KindOf(type);
        if (node.IsText && kind is not null)
        {
            // The check reports the name once more, and so learns what else a misspelling leaves unused.
            ContentCheck.Current?.Mention(kind, node.Text, node);
            return Content.LoadOfType(type, node.Text) ?? throw node.Error($"there is no '{node.Text}' among the {kind}");
        }
        return Content.Create(type, Definitions.Resolve(kind ?? type.Name, node), null);
    }

    /// <summary>A faulty item is logged and left out, so that one slip does not empty a whole list, such as the roster.</summary>
    private static Array ReadArray(ContentNode node, Type elementType)
    {
        var items = new ArrayList(node.Items.Count);
        foreach (var item in node.Items)
        {
            try
            {
                items.Add(Convert(item, elementType));
            }
            catch (ContentException exception)
            {
                Log.Error(exception.Message);
            }
        }
        // Left-out items close the gap: [1, x, 3] read as int[] gives [1, 3], so positions may
        // differ from those in the content. The array has the exact element type, which the List
        // constructor in Convert relies on.
        return items.ToArray(elementType);
    }

    private static IDictionary ReadDictionary(ContentNode node, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, value) in node.Entries)
        {
            // The key is converted like any value, so numbers and enumerations work as keys. Keys
            // that convert alike overwrite each other: with int keys "1" and "01" the later one
            // stays. Nothing is caught here, so one faulty entry costs the whole dictionary.
            map[Convert(value.WithText(key), type.GenericTypeArguments[0])!] = Convert(value, type.GenericTypeArguments[1]);
        }
        return map;
    }

    private static object ReadRecord(ContentNode node, Type type)
    {
        // Must come before Bind: it may swap the node for one without "type", which Bind would
        // otherwise report as an unknown field.
        var record = Construct(type, ref node);
        Bind(node, record, []);
        return record;
    }
}
