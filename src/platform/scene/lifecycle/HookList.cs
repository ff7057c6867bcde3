/*
 * Keeps the components that override one hook and calls them in order. Add only queues a newcomer
 * in joining; Run first calls Tidy, which merges the queue into members and drops what has
 * stopped, then walks members. Hooks may therefore add components during the walk, but must not
 * run or tidy the same list.
 */
namespace Vembleton.Platform;

/// <summary>The components that want one hook, in run order. Those that stopped are dropped lazily, so a hook may change anything.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];
    private readonly int bit = 1 << (int)hook;

    public bool HasNewcomers => joining.Count > 0;

    public void Add(Component component)
    {
        if ((component.Kind.OverriddenHooks & bit) != 0 && (component.ListedHooks & bit) == 0)
        {
            component.ListedHooks |= bit;
            joining.Add(component);
        }
    }

    public void Run(bool flag = false)
    {
        Tidy();
        foreach (var component in members)
        {
            // Checked again after Tidy, because a hook earlier in this walk may have stopped a
            // later component.
            if (component.IsRunning && IsReadyFor(component))
            {
                component.HasHadFirstFrame |= hook == Hook.FirstFrame;
                component.Run(hook, flag);
            }
        }
    }

    /// <summary>Admits newcomers and lets go of components that no longer need the hook.</summary>
    public void Tidy()
    {
        foreach (var component in joining)
        {
            var index = members.Count;
            // Searches from the end, where newcomers usually belong: with orders 0, 0, 5, a newer
            // component of order 0 goes in at index 2.
            while (index > 0 && RunsAfter(members[index - 1], component))
            {
                index--;
            }
            members.Insert(index, component);
        }
        joining.Clear();

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsRunning && !(hook == Hook.FirstFrame && component.HasHadFirstFrame))
            {
                members[kept++] = component;
            }
            else
            {
                // Clearing the bit lets Add list the component again if it restarts.
                component.ListedHooks &= ~bit;
            }
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private static bool RunsAfter(Component a, Component b) =>
        a.Kind.Order != b.Kind.Order ? a.Kind.Order > b.Kind.Order : a.Serial > b.Serial;

    /// <summary>
    /// Frame hooks wait until an overridden first-frame hook has run; AppPause, AppFocus and
    /// AppQuit do not wait.
    /// </summary>
    private bool IsReadyFor(Component component)
    {
        var awaitsFirstFrame = !component.HasHadFirstFrame && (component.Kind.OverriddenHooks & (1 << (int)Hook.FirstFrame)) != 0;
        return hook == Hook.FirstFrame ? awaitsFirstFrame : !awaitsFirstFrame || hook >= Hook.AppPause;
    }
}
