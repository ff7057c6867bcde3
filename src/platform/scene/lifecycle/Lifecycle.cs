namespace Vembleton.Platform;

/// <summary>The hook lists and the queue of things to destroy.</summary>
internal static class Lifecycle
{
    private static readonly HookList[] Lists = [.. Enumerable.Range(0, (int)Hook.Created).Select(hook => new HookList((Hook)hook))];
    private static readonly List<(SceneElement Element, double DueAt)> Doomed = [];

    public static void Enlist(Component component)
    {
        if (component.Kind.OverriddenHooks != 0)
        {
            foreach (var list in Lists)
            {
                list.Add(component);
            }
        }
    }

    public static void Run(Hook hook, bool flag = false) => Lists[(int)hook].Run(flag);

    /// <summary>Goes on until no first frame has brought up another component.</summary>
    public static void RunFirstFrames()
    {
        while (Lists[(int)Hook.FirstFrame].HasNewcomers)
        {
            Run(Hook.FirstFrame);
        }
    }

    /// <summary>Lists that seldom run would otherwise keep an unloaded scene alive.</summary>
    public static void ForgetStopped()
    {
        for (var hook = Hook.Frame; hook < Hook.Created; hook++)
        {
            Lists[(int)hook].Tidy();
        }
    }

    public static void DestroyLater(SceneElement element, float delay) => Doomed.Add((element, Time.Scaled + delay));

    public static void DestroyDue()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Time.Scaled >= Doomed[i].DueAt)
            {
                Doomed[i].Element.DestroyNow();
            }
        }
        Doomed.RemoveAll(static entry => entry.Element.IsDestroyed);
    }
}
