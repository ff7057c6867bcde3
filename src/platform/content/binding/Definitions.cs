using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Vembleton.Platform.Binding;

/// <summary>Resolves "extends" and the parameters of "with" in a definition of any kind.</summary>
public static partial class Definitions
{
    internal const string Extends = "extends";
    private const string With = "with";

    public static ContentNode Resolve(ContentEntry entry) => Fill(Merged(entry), []);

    /// <summary>For a definition written in place, or put together by code.</summary>
    public static ContentNode Resolve(string kind, ContentNode definition) => Fill(Expand(kind, definition), []);

    /// <summary>Maps merge key by key, and "~" takes a key out; anything else replaces what is under it.</summary>
    public static ContentNode Merge(ContentNode under, ContentNode over)
    {
        if (!under.IsMap || !over.IsMap)
        {
            return over;
        }
        var merged = new OrderedDictionary<string, ContentNode>(under.Entries);
        foreach (var (key, value) in over.Entries)
        {
            if (!merged.TryGetValue(key, out var inherited) || value[Extends] is not null)
            {
                merged[key] = value;
            }
            else if (value.IsNull)
            {
                merged.Remove(key);
            }
            else
            {
                merged[key] = Merge(inherited, value);
            }
        }
        return over.WithEntries(merged);
    }

    private static ContentNode Merged(ContentEntry entry)
    {
        if (entry.IsMerging)
        {
            throw entry.Written.Error($"'{entry.Name}' extends itself");
        }
        entry.IsMerging = true;
        try
        {
            return entry.Merged ??= Expand(entry.Kind, entry.Written);
        }
        finally
        {
            entry.IsMerging = false;
        }
    }

    private static ContentNode Expand(string kind, ContentNode node)
    {
        node = kind == BoxModel.Kind ? BoxModel.SpellOut(node) : node;
        if (!node.IsMap)
        {
            return node;
        }
        var isObject = kind is Template.Kind or SceneTemplate.Kind;
        var own = isObject ? TemplateBuilder.SpellOutShorthands(node) : node;
        if (node[Extends] is { } bases)
        {
            var inherited = bases.Items.Select(name => Merged(FindBase(kind, name))).Aggregate(Merge);
            own = Merge(inherited, own.Without(Extends));
        }
        return isObject ? ExpandChildren(own) : own;
    }

    /// <summary>A child that extends a template replaces an inherited child of its name; any other adjusts it.</summary>
    private static ContentNode ExpandChildren(ContentNode node) => node[TemplateBuilder.Children] is { } children
        ? node.With(TemplateBuilder.Children, Map(children, child => Expand(Template.Kind, child)))
        : node;

    private static ContentEntry FindBase(string kind, ContentNode name)
    {
        var entry = Content.Find(kind, name.Text) ?? throw name.Error($"there is no '{name.Text}' among the {kind} to extend");
        ContentCheck.Current?.Use(kind, name.Text);
        return entry;
    }

    /// <summary>Puts parameters in. The nearest "with" wins, and its own values can use those further out.</summary>
    private static ContentNode Fill(ContentNode node, ImmutableDictionary<string, ContentNode> scope)
    {
        if (node.IsText)
        {
            return scope.IsEmpty || !node.Text.Contains("$(") ? node : FillText(node, scope);
        }
        if (node.IsList)
        {
            return node.WithItems(node.Items.Select(item => Fill(item, scope)));
        }
        if (node[Extends] is not null)
        {
            // A definition written in place is resolved when it is read; it takes the parameters around it along.
            return node.With(With, Merge(node.WithEntries(scope), Map(node[With] ?? node.WithEntries(), value => Fill(value, scope))));
        }
        var inner = node[With] is { } parameters ? scope.SetItems(Map(parameters, value => Fill(value, scope)).Entries) : scope;
        return node.IsMap ? Map(node.Without(With), value => Fill(value, inner)) : node;
    }

    private static ContentNode FillText(ContentNode node, ImmutableDictionary<string, ContentNode> scope)
    {
        var first = Parameter().Match(node.Text);
        return first.Length == node.Text.Length ? Value(first) : node.WithText(Parameter().Replace(node.Text, match => Value(match).Text));

        ContentNode Value(Match match) => scope.GetValueOrDefault(match.Groups[1].Value) ?? node.WithText(match.Value);
    }

    private static ContentNode Map(ContentNode map, Func<ContentNode, ContentNode> change) =>
        map.WithEntries(map.Entries.Select(entry => KeyValuePair.Create(entry.Key, change(entry.Value))));

    [GeneratedRegex(@"\$\(([\w-]+)\)")]
    private static partial Regex Parameter();
}
