namespace Vembleton.Tests;

/// <summary>Writes down its hooks as "name:hook", and runs what a test hangs on them.</summary>
public class Probe : Component
{
    public int number;
    public Probe? friend;
    public List<Transform> places = [];
    public Ledger ledger = new();

    public static List<string> Trace { get; } = [];

    public static Action<Probe, string>? OnHook { get; set; }

    /// <summary>The trace so far, which starts again empty.</summary>
    public static string Take()
    {
        var trace = string.Join(' ', Trace);
        Trace.Clear();
        return trace;
    }

    public static Probe On(string name, Transform? parent = null) => new SceneObject(name, parent).Add<Probe>();

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnAppQuit() => Note("quit");

    private void Poke(int amount) => Note($"poke{amount}");

    private void Bump() => number++;

    private void Note(string hook)
    {
        Trace.Add($"{Name}:{hook}");
        OnHook?.Invoke(this, hook);
    }
}

/// <summary>A map of our own, with a field beside its entries.</summary>
public sealed class Ledger : Dictionary<string, Transform>
{
    public string note = "";
}
