/*
 * Caches, for each component type, its run order, a bit mask of the listed hooks it overrides, and
 * the message handlers looked up by name. Of builds an entry on first request; HookList then tests
 * the mask instead of reflecting again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vembleton.Platform;

/// <summary>What reflection tells about a component type, worked out once.</summary>
internal sealed class ComponentKind
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<Type, ComponentKind> Kinds = [];
    /// <summary>
    /// Holds the names before Created, "OnFirstFrame" to "OnAppQuit", so an index here equals the
    /// hook's enum value and its bit: FixedStep is 3, giving 1 &lt;&lt; 3 = 8.
    /// </summary>
    private static readonly string[] ListedHookMethods = [.. Enum.GetNames<Hook>().Take((int)Hook.Created).Select(name => "On" + name)];

    private readonly Type type;
    private readonly Dictionary<string, MessageHandler?> handlers = [];

    private ComponentKind(Type type)
    {
        this.type = type;
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        for (var hook = 0; hook < ListedHookMethods.Length; hook++)
        {
            // Tracing back to Component admits real overrides only; an unrelated method that
            // shares the name does not set the bit.
            if (Methods(type, ListedHookMethods[hook]).Any(method => method.GetBaseDefinition().DeclaringType == typeof(Component)))
            {
                OverriddenHooks |= 1 << hook;
            }
        }
    }

    public int Order { get; }

    /// <summary>A bit for each listed <see cref="Hook"/>.</summary>
    public int OverriddenHooks { get; }

    public static ComponentKind Of(Type type) => Kinds.GetOrAdd(type, static type => new ComponentKind(type));

    public MessageHandler? HandlerFor(string message)
    {
        if (!handlers.TryGetValue(message, out var handler))
        {
            // A null handler is stored too, so a message the type lacks is searched for once.
            handlers[message] = handler = MessageHandler.For(Methods(type, message));
        }
        return handler;
    }

    /// <summary>Walks the base classes by hand, as reflection hides their private methods.</summary>
    private static IEnumerable<MethodInfo> Methods(Type type, string name)
    {
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var member in level.GetMember(name, MemberTypes.Method, Instance | BindingFlags.DeclaredOnly))
            {
                yield return (MethodInfo)member;
            }
        }
    }
}
