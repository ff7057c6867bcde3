using System.Reflection;

namespace Vembleton.Platform;

/// <summary>The store of authored assets, each loaded on first need and then kept. Main thread only.</summary>
public static class Content
{
    private static readonly Dictionary<Type, string?> Kinds = [];

    internal static ContentIndex Index { get; } = new();

    /// <summary>Indexes a folder's files. The assemblies hold the types, besides the engine's, that content may name.</summary>
    public static void Open(string folder, params Assembly[] assemblies)
    {
        ContentTypes.Register(assemblies);
        foreach (var path in Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            AddFile("content/" + Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllText(path));
        }
    }

    /// <summary>The "content" folder beside the program or, in a working copy, above it.</summary>
    public static string? FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "scenes")))
            {
                return Path.Combine(folder.FullName, "content");
            }
        }
        return null;
    }

    public static void AddFile(string fileName, string yaml) => Index.AddFile(fileName, yaml);

    public static bool Has<T>(string name) where T : Asset => KindOf(typeof(T)) is { } kind && Find(kind, name) is not null;

    public static ContentEntry? Find(string kind, string name) => Index.Find(kind, name);

    /// <summary>A kind's definitions in the order of their files' paths, without loading any.</summary>
    public static IEnumerable<ContentEntry> Entries(string kind) => Index.OfKind(kind);

    public static IEnumerable<string> Names<T>() where T : Asset => Entries(KindOf(typeof(T)) ?? "").Select(entry => entry.Name);

    /// <summary>Null, silently, for an unknown name; null with a logged error for a faulty definition.</summary>
    public static T? Load<T>(string name) where T : Asset
    {
        try
        {
            return (T?)LoadOfType(typeof(T), name);
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    public static T Require<T>(string name) where T : Asset =>
        (T?)LoadOfType(typeof(T), name) ?? throw new ContentException($"There is no '{name}' among the {KindOf(typeof(T))}");

    /// <summary>Loads at the start of the next frame.</summary>
    public static ContentRequest<T> LoadAsync<T>(string name) where T : Asset => new(name);

    /// <summary>A template's root, ready for <c>Instantiate</c>.</summary>
    public static SceneObject? LoadTemplate(string name) => Load<Template>(name)?.Root;

    internal static string? KindOf(Type assetType)
    {
        if (!Kinds.TryGetValue(assetType, out var kind))
        {
            Kinds[assetType] = kind = assetType.GetCustomAttribute<AssetKindAttribute>()?.Kind;
        }
        return kind;
    }

    /// <summary>Null for an unknown name; a faulty definition throws.</summary>
    internal static Asset? LoadOfType(Type type, string name)
    {
        if (KindOf(type) is not { } kind || Find(kind, name) is not { } entry)
        {
            return null;
        }
        ContentCheck.Current?.Use(kind, name);
        var asset = entry.Loaded ?? Create(type, Definitions.Resolve(entry), entry);
        return type.IsInstanceOfType(asset) ? asset : throw entry.Written.Error($"'{name}' is a {asset.GetType().Name}, not a {type.Name}");
    }

    /// <summary>Makes an asset from a resolved definition. An entry holds it before it is read, so that assets can refer to each other.</summary>
    internal static Asset Create(Type type, ContentNode definition, ContentEntry? entry)
    {
        var asset = (Asset)ContentBinder.Construct(type, ref definition);
        asset.Name = entry?.Name ?? "";
        entry?.Loaded = asset;
        try
        {
            asset.ReadFrom(definition);
        }
        catch (ContentException)
        {
            entry?.Loaded = null;
            throw;
        }
        return asset;
    }
}
