/*
 * Turns an authored content tree into live scene objects and resolves references between them.
 * Build works in two passes: BuildObject creates objects and components recursively while queueing
 * each component with its content, then the queue is bound once the whole tree exists. During
 * binding, current holds the owner of the component at hand, and Resolve reads it through Follow
 * to interpret relative paths. BuildObject accepts no shorthand keys, so SpellOutShorthands has to
 * rewrite them beforehand. Content errors in a step are logged by Attempt and the remaining steps
 * go on.
 */
namespace Vembleton.Platform.Templates;

/// <summary>Builds a template's objects first and sets their fields after, so that a reference can point anywhere in the tree.</summary>
internal static class TemplateBuilder
{
    public const string Children = "children";
    private const string Components = "components";

    /// <summary>
    /// Setters for an object's own keys. A scale of two numbers leaves depth alone: [2, 3] becomes
    /// (2, 3, 1).
    /// </summary>
    private static readonly Dictionary<string, Action<SceneObject, ContentNode>> Properties = new()
    {
        ["name"] = (target, node) => target.Name = node.Text,
        ["tag"] = (target, node) => target.Tag = node.Text,
        ["layer"] = (target, node) => target.Layer = node.As<int>(),
        ["active"] = (target, node) => target.ActiveSelf = node.As<bool>(),
        ["position"] = (target, node) => target.Transform.LocalPosition = node.As<Vector3>(),
        ["rotation"] = (target, node) => target.Transform.LocalRotation = node.As<Quaternion>(),
        ["scale"] = (target, node) => target.Transform.LocalScale = node.Items is [var x, var y] ? new(x.As<float>(), y.As<float>(), 1) : node.As<Vector3>(),
    };

    /// <summary>Names the component's real type, so that an extending template can swap in a subclass.</summary>
    private const string Subclass = "type";

    /// <summary>The object whose component is being read: where paths start.</summary>
    private static SceneObject? current;

    public static void Build(SceneObject root, ContentNode definition)
    {
        var fields = new List<(Component Component, ContentNode Fields)>();
        BuildObject(root, definition, fields);
        // Binding a field can read another template and so re-enter Build; the outer owner is put
        // back afterwards so that its paths still start in the right place.
        var outer = current;
        foreach (var (component, values) in fields)
        {
            current = component.Owner;
            Attempt(() => values.BindTo(component, Subclass));
        }
        current = outer;
    }

    /// <summary>Rewrites shorthand keys as components, in the object and those under it, so that both forms merge.</summary>
    public static ContentNode SpellOutShorthands(ContentNode node)
    {
        // The loop keeps walking the entries it started with, while node is replaced by each
        // rewritten result.
        foreach (var (key, value) in node.Entries)
        {
            if (key == Children && value.IsMap)
            {
                node = node.With(key, value.WithEntries(value.Entries.Select(child => KeyValuePair.Create(child.Key, SpellOutShorthands(child.Value)))));
            }
            else if (ContentTypes.Shorthands.TryGetValue(key, out var shorthand))
            {
                // A map that names none of the component's members is the one member's value, written in place.
                var namesMembers = value.IsMap
                    && (value.Entries.Count == 0 || value.Entries.Keys.Any(name => AuthoredMember.Find(shorthand.Component, name) is not null));
                // With "model" the value x becomes { mesh: x } under MeshRenderer; a null, an
                // empty map or a map naming a member is passed on unchanged.
                var fields = namesMembers || value.IsNull ? value : value.WithEntries().With(AsWritten(shorthand.Member), value);
                var component = value.WithEntries().With(shorthand.Component.Name, fields);
                // Components are read from the node as rewritten so far, so "model" and "material"
                // gather under the same MeshRenderer.
                node = node.Without(key).With(Components, Definitions.Merge(component, node[Components] ?? node.WithEntries()));
            }
        }
        return node;
    }

    /// <summary>Reads a reference: a path, "$Name", a template's name, or a template written in place.</summary>
    public static object Resolve(ContentNode node, Type type)
    {
        if (!node.IsText)
        {
            return Pick(node.As<Template>().Root, null, type, node);
        }
        // "../Door@2" gives the path "../Door" and the component "2". Without exactly one "@", the
        // whole text is the path.
        var (path, componentName) = node.Text.Split('@') is [var before, var after] ? (before, after) : (node.Text, null);
        // The first character decides: a child needs "./Door", because plain "Door" is looked up
        // as a template.
        var target = path is ['.' or '/' or '$', ..] ? Follow(path, node) : node.WithText(path).As<Template>().Root;
        return Pick(target, componentName, type, node);
    }

    private static string AsWritten(string member) => char.ToLowerInvariant(member[0]) + member[1..];

    /// <summary>A key may end in "#" and anything, to tell apart siblings or components that share a name.</summary>
    private static string NameOf(string key) => key.Split('#')[0];

    private static void BuildObject(SceneObject target, ContentNode definition, List<(Component, ContentNode)> fields)
    {
        foreach (var (key, value) in definition.Entries.Where(entry => entry.Key is not (Children or Components)))
        {
            // An unknown key gets a setter that throws, so the error surfaces inside Attempt and
            // the other keys are still read.
            var set = Properties.GetValueOrDefault(key) ?? ((_, _) => throw UnknownKey(key, value));
            Attempt(() => set(target, value));
        }
        foreach (var (key, values) in (definition[Components] ?? definition.WithEntries()).Entries)
        {
            // "Light#2" creates a Light unless a "type" entry names another class. If creation
            // fails, nothing is queued for binding.
            Attempt(() => fields.Add((AddComponent(target, values[Subclass]?.Text ?? NameOf(key), values), values)));
        }
        foreach (var (key, childDefinition) in (definition[Children] ?? definition.WithEntries()).Entries)
        {
            // The parent's own keys are already read, so the child starts on the parent's final
            // layer, and its own "layer" key can still override that.
            var child = new SceneObject { Name = NameOf(key), Layer = target.Layer };
            child.Transform.Attach(target.Transform, null);
            Attempt(() => BuildObject(child, childDefinition, fields));
        }
    }

    private static ContentException UnknownKey(string key, ContentNode value) => value.Error(
        $"an object has no '{key}'; expected one of {string.Join(", ", [.. Properties.Keys, Components, Children, .. ContentTypes.Shorthands.Keys])}");

    /// <summary>
    /// The type needs a public parameterless constructor. Fields keep their initial values until
    /// Build's second pass.
    /// </summary>
    private static Component AddComponent(SceneObject target, string typeName, ContentNode at)
    {
        var type = ContentTypes.Find(typeName, typeof(Component)) ?? throw at.Error($"there is no component called '{typeName}'");
        var component = (Component)Activator.CreateInstance(type)!;
        target.Attach(component);
        return component;
    }

    private static SceneObject Follow(string path, ContentNode at)
    {
        // Null except while Build binds fields, so a path resolved at any other time is an error.
        var from = current?.Transform ?? throw at.Error("a path can only be used inside a template or scene");
        var found = path[0] switch
        {
            '/' => from.Root.Find(path),
            '$' when path[1..].Split('/', 2) is var steps => Nearest(from, steps[0])?.Find(steps.ElementAtOrDefault(1) ?? "."),
            _ => from.Find(path),
        };
        return found?.Owner ?? throw at.Error($"there is no object at '{path}', seen from {from.Path}");
    }

    /// <summary>Searches the object's own subtree, then its parent's, and so on outwards; shallow matches first.</summary>
    private static Transform? Nearest(Transform from, string name)
    {
        var ahead = new Queue<Transform>([from]);
        while (ahead.TryDequeue(out var next))
        {
            if (next.Name == name)
            {
                return next;
            }
            foreach (var child in next.Children)
            {
                ahead.Enqueue(child);
            }
        }
        // The parent's search covers this subtree again, which is known to hold no match; past the
        // root the answer is null.
        return from.Parent is null ? null : Nearest(from.Parent, name);
    }

    /// <summary>"Type" picks among components that fit, and "2" the second of them.</summary>
    private static object Pick(SceneObject target, string? which, Type type, ContentNode at)
    {
        if (which is null && (type.IsInstanceOfType(target) || type == typeof(Transform)))
        {
            return type == typeof(Transform) ? target.Transform : target;
        }
        var fitting = target.ComponentList.Where(type.IsInstanceOfType);
        // Ordinals count from 1, so "2" takes index 1 and "0" finds nothing. A name must equal the
        // component's exact class name, not that of a base class.
        var picked = int.TryParse(which, out var ordinal)
            ? fitting.ElementAtOrDefault(ordinal - 1)
            : fitting.FirstOrDefault(component => which is null || component.GetType().Name == which);
        return picked ?? throw at.Error($"{target.Path} has no {type.Name} {which}".TrimEnd());
    }

    /// <summary>
    /// Catches only ContentException; any other exception passes through and ends the build.
    /// </summary>
    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
        }
    }
}
