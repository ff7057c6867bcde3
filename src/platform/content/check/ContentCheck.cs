using System.Reflection;

namespace Vembleton.Platform.Check;

/// <summary>Loads all content and reports, with file and line, what the game itself would pass over in silence.</summary>
public sealed class ContentCheck
{
    private const string MessageKind = "messages";

    /// <summary>Folded lines start so.</summary>
    public const string FoldedIndent = "  ";

    /// <summary>How far a misspelling may be from the name that was meant.</summary>
    private const int MostSlips = 2;

    /// <summary>Each a cause in itself.</summary>
    private readonly SortedSet<string> problems = new(StringComparer.Ordinal);

    /// <summary>What is left unused or unplaced, which is often only what follows from a cause.</summary>
    private readonly List<Consequence> consequences = [];

    /// <summary>The names that are nowhere to be found, by the line that reports them.</summary>
    private readonly Dictionary<string, (string Kind, string Name)> misses = [];
    private readonly HashSet<(string Kind, string Name)> used = [];
    private readonly HashSet<(string Kind, string Name)> declared = [];
    private readonly List<(string Kind, string Name, ContentNode At)> mentions = [];
    private readonly List<(object Value, ContentNode At)> records = [];
    private readonly CompiledCode code = new(ContentTypes.Assemblies);

    private ContentCheck()
    {
    }

    /// <summary>The check under way, if any: readers of terse forms tell it the names they meet.</summary>
    public static ContentCheck? Current { get; private set; }

    /// <summary>
    /// Opens the content and answers its problems, a line each, causes first. What a cause leaves unused follows it, indented.
    /// Meant for a process that has loaded none yet.
    /// </summary>
    public static IReadOnlyCollection<string> Run(Action openContent)
    {
        var early = new List<string>();
        Log.Written += Collect;
        try
        {
            openContent();
            var check = Current = new ContentCheck();
            check.CheckEverything();
            check.problems.UnionWith(early);
            return check.Fold();
        }
        finally
        {
            Log.Written -= Collect;
            Current = null;
        }

        void Collect(LogLevel level, string text)
        {
            if (level >= LogLevel.Error)
            {
                early.Add(text);
            }
        }
    }

    /// <summary>Reports a problem at a node or an entry.</summary>
    public void Report(object? at, string problem) => problems.Add($"{at ?? "content"}: {problem}");

    /// <summary>Counts an entry as used, for names that code puts together.</summary>
    public void Use(string kind, string name) => used.Add((kind, name));

    /// <summary>Says that a name exists although no entry has it, such as a pool key or an animation.</summary>
    public void Declare(string kind, string name) => declared.Add((kind, name));

    /// <summary>Says that content names something, which must be an entry or be declared by the end.</summary>
    public void Mention(string kind, string name, ContentNode at)
    {
        mentions.Add((kind, name, at));
        Use(kind, name);
    }

    /// <summary>Every component, asset or record of a type whose members content has set, with where.</summary>
    public IEnumerable<(T Value, ContentNode At)> All<T>() => [.. records.Where(record => record.Value is T).Select(record => ((T)record.Value, record.At))];

    internal void Inspect(object record, ContentNode node) => records.Add((record, node));

    internal void Inspect(AuthoredMember member, ContentNode value)
    {
        if (member.Info.GetCustomAttribute<NamesAttribute>() is { } names)
        {
            foreach (var item in value.Items.Where(item => item is { IsText: true, Text.Length: > 0 }))
            {
                Mention(names.Kind, names.Prefix + item.Text, item);
            }
        }
    }

    private static IEnumerable<string> BasesIn(ContentNode node) =>
        node.IsList ? node.Items.SelectMany(BasesIn)
        : node.IsMap ? node.Entries.SelectMany(entry => entry.Key == Definitions.Extends ? entry.Value.Items.Select(item => item.Text) : BasesIn(entry.Value))
        : [];

    private void CheckEverything()
    {
        LoadEntries();
        foreach (var rule in ContentTypes.All.Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IContentRule))))
        {
            Attempt(rule.Name, () => ((IContentRule)Activator.CreateInstance(rule)!).Check(this));
        }
        CheckRequiredMembers();
        CheckMentions();
        CheckUnusedEntries();
        CheckUnplacedComponents();
    }

    /// <summary>A base may be incomplete by itself, so it is loaded only when something names it directly.</summary>
    private void LoadEntries()
    {
        var bases = new HashSet<string>();
        foreach (var entry in Content.Index.All)
        {
            Attempt(entry, () => bases.UnionWith(BasesIn(entry.Written)));
        }
        var kinds = ContentTypes.All.Where(type => type.IsDefined(typeof(AssetKindAttribute), inherit: false)).ToLookup(Content.KindOf);
        foreach (var entry in Content.Index.All.ToArray())
        {
            if (kinds[entry.Kind].FirstOrDefault() is not { } type)
            {
                Report(entry, $"there is no kind called '{entry.Kind}'; expected one of {string.Join(", ", kinds.Select(kind => kind.Key).Order())}");
            }
            else if (entry.Loaded is null && (!bases.Contains(entry.Name) || entry.Kind == SceneTemplate.Kind))
            {
                Attempt(entry, () => Content.Create(type, Definitions.Resolve(entry), entry));
            }
        }
    }

    private void CheckRequiredMembers()
    {
        foreach (var (record, at) in records)
        {
            foreach (var member in AuthoredMember.Of(record.GetType()))
            {
                if (member.Info.IsDefined(typeof(RequiredAttribute)) && member.Get(record) is null or "" or System.Collections.ICollection { Count: 0 })
                {
                    Report(at, $"{record.GetType().Name}.{member.Name} is required{(record is Component placed ? $" on {placed.Path}" : "")}");
                }
            }
        }
    }

    private void CheckMentions()
    {
        var components = records.Select(record => record.Value).OfType<Component>().Select(component => component.Kind).ToHashSet();
        foreach (var (kind, name, at) in mentions)
        {
            var exists = kind == MessageKind
                ? components.Any(component => component.HandlerFor(name) is not null)
                : declared.Contains((kind, name)) || Content.Find(kind, name) is not null;
            if (!exists)
            {
                Report(at, $"there is no '{name}' among the {kind}");
                misses.TryAdd($"{at}: there is no '{name}' among the {kind}", (kind, name));
            }
        }
    }

    /// <summary>A scene can always be opened from the command line.</summary>
    private void CheckUnusedEntries()
    {
        foreach (var entry in Content.Index.All)
        {
            if (entry.Kind != SceneTemplate.Kind && !used.Contains((entry.Kind, entry.Name)) && !code.Literals.Contains(entry.Name))
            {
                consequences.Add(new($"{entry}: nothing uses '{entry.Name}' among the {entry.Kind}", entry.File, null));
            }
        }
    }

    private void CheckUnplacedComponents()
    {
        var inUse = records.Select(record => record.Value.GetType()).Concat(code.AddedComponents).ToHashSet();
        foreach (var type in ContentTypes.All.Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract))
        {
            if (!inUse.Any(type.IsAssignableFrom))
            {
                consequences.Add(new($"content: no content places the component {type.Name}, and no code adds it", null, type.Name));
            }
        }
    }

    /// <summary>
    /// Puts under a misspelt name what the entry it was meant for leaves unused: that entry is named alike, and its file has
    /// unused entries or places an unplaced component. The author then mends the one line on top.
    /// </summary>
    private List<string> Fold()
    {
        var lines = new List<string>();
        var left = consequences.ToList();
        foreach (var problem in problems)
        {
            var meant = misses.TryGetValue(problem, out var miss) ? MeantFor(miss.Kind, miss.Name, left) : null;
            var following = meant is null ? [] : left.FindAll(consequence => Follows(consequence, meant.File));
            lines.Add(meant is null ? problem : $"{problem}; did you mean '{meant.Name}'?");
            lines.AddRange(following.Select(consequence => FoldedIndent + consequence.Line).Order(StringComparer.Ordinal));
            left.RemoveAll(following.Contains);
        }
        lines.AddRange(left.Select(consequence => consequence.Line).Order(StringComparer.Ordinal));
        return lines;
    }

    private static ContentEntry? MeantFor(string kind, string name, List<Consequence> left)
    {
        ContentEntry[] alike = [.. Content.Index.All.Where(entry => entry.Kind == kind && Distance(entry.Name, name) <= MostSlips
            && left.Any(consequence => Follows(consequence, entry.File)))];
        return alike.Length == 1 ? alike[0] : null;
    }

    private static bool Follows(Consequence consequence, string file) =>
        consequence.File == file
        || (consequence.Component is { } component && Content.Index.All.Any(entry => entry.File == file && Names(entry.Written, component)));

    private static bool Names(ContentNode node, string name) =>
        node.IsText ? node.Text == name
        : node.IsMap ? node.Entries.Any(entry => entry.Key == name || Names(entry.Value, name))
        : node.Items.Any(item => Names(item, name));

    /// <summary>Letters added, dropped, changed or swapped with a neighbour.</summary>
    private static int Distance(string a, string b)
    {
        var d = new int[a.Length + 1, b.Length + 1];
        for (var i = 0; i <= a.Length; i++)
        {
            d[i, 0] = i;
        }
        for (var j = 0; j <= b.Length; j++)
        {
            d[0, j] = j;
        }
        for (var i = 1; i <= a.Length; i++)
        {
            for (var j = 1; j <= b.Length; j++)
            {
                var change = a[i - 1] == b[j - 1] ? 0 : 1;
                d[i, j] = Math.Min(Math.Min(d[i - 1, j] + 1, d[i, j - 1] + 1), d[i - 1, j - 1] + change);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                {
                    d[i, j] = Math.Min(d[i, j], d[i - 2, j - 2] + 1);
                }
            }
        }
        return d[a.Length, b.Length];
    }

    private void Attempt(object at, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            problems.Add(exception is ContentException ? exception.Message : $"{at}: {exception}");
        }
    }

    private sealed record Consequence(string Line, string? File, string? Component);
}
