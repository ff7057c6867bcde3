/*
 * Moves a named set of panels in or out and raises scene events around the move. Both directions
 * first turn waiting proxies into panels, raise the "will" event, then start the panels with a
 * callback that counts moveCounter down; at zero or below the "did" event is raised. PanelHelper
 * calls moveOut on the old group before moveIn on the new one.
 */
namespace Vembleton.Game.Frontend.Menus;

/// <summary>Panels that are shown and hidden as one, under one name.</summary>
public sealed class PanelGroup
{
    public string name = "";
    public List<PanelMover?> panels = [];
    public List<PanelProxy?> proxies = [];
    public SceneEvent? willMoveInEvent;
    public SceneEvent? didMoveInEvent;
    public SceneEvent? willMoveOutEvent;
    public SceneEvent? didMoveOutEvent;

    private int moveCounter;

    public void moveIn(object? context, string? goBackGroup, string currentGroup)
    {
        // Has to come before the count and the loop, or panels still held by proxies would be left
        // out.
        loadFromProxies();
        groupWillEnter();
        moveCounter = panels.Count;
        foreach (var panel in LivePanels())
        {
            // Set before the move, because movePanelIn hands the context on as the panel enters. A
            // null context wipes the old one, while a null goBackGroup keeps the panel's own way
            // back.
            panel.panelContext = context;
            panel.panelGroup = currentGroup;
            panel.goBackToUI = goBackGroup ?? panel.goBackToUI;
            panel.movePanelIn(panelDidFinishMovingIn);
        }
        // The group's own count-down is what lets an empty group arrive.
        panelDidFinishMovingIn();
    }

    /// <summary>Panels shared with the incoming group stay where they are.</summary>
    public void moveOut(PanelGroup? groupThatIsMovingIn)
    {
        loadFromProxies();
        groupWillExit();
        moveCounter = panels.Count;
        foreach (var panel in LivePanels())
        {
            // With no incoming group the test reads null != true, so the panel leaves.
            if (groupThatIsMovingIn?.containsPanel(panel.Name) != true)
            {
                panel.movePanelOut(panelDidFinishMovingOut);
            }
        }
    }

    /// <summary>
    /// The proxies count too, since the incoming group is asked before its moveIn has loaded them.
    /// </summary>
    public bool containsPanel(string panelName) =>
        Lists(panels, panelName, "PANEL GROUP") || Lists(proxies, panelName, "PANEL GROUP proxies");

    public void loadFromProxies()
    {
        // Walks backwards so that RemoveAt does not shift entries still to come; proxies a, b are
        // thus appended as b, a. A dead proxy leaves a null, which LivePanels logs and skips.
        for (var i = proxies.Count - 1; i >= 0; i--)
        {
            panels.Add(proxies[i].OrNull()?.createPanel());
            proxies.RemoveAt(i);
        }
    }

    public void panelDidFinishMovingIn()
    {
        if (--moveCounter <= 0)
        {
            groupDidEnter();
        }
    }

    public void panelDidFinishMovingOut()
    {
        if (--moveCounter <= 0)
        {
            groupDidExit();
        }
    }

    public void groupWillEnter() => willMoveInEvent?.Invoke();

    public void groupDidEnter() => didMoveInEvent?.Invoke();

    public void groupWillExit() => willMoveOutEvent?.Invoke();

    public void groupDidExit() => didMoveOutEvent?.Invoke();

    public void replacePanelWithProxy(PanelMover panel, PanelProxy proxy)
    {
        if (panels.Remove(panel))
        {
            proxies.Add(proxy);
        }
    }

    /// <summary>
    /// The states unknown and movingOffscreen count as on screen here.
    /// </summary>
    public bool HasAPanelOnScreen() =>
        panels.Exists(static panel => panel is { blocksCanvasUITouches: true, panelState: not PanelMoverState.offscreen });

    /// <summary>
    /// Runs lazily, so callers move panels while the list is being walked; adding to it or removing
    /// from it meanwhile would throw.
    /// </summary>
    private IEnumerable<PanelMover> LivePanels()
    {
        foreach (var panel in panels)
        {
            if (panel.Exists())
            {
                yield return panel;
            }
            else
            {
                Log.Error($"[PanelGroup] Null panel in group: {name}");
            }
        }
    }

    private bool Lists(IEnumerable<Component?> entries, string panelName, string listName)
    {
        foreach (var entry in entries)
        {
            if (!entry.Exists())
            {
                Log.Error($"[PanelGroup] {listName} HAS BAD ENTRY! {name}");
            }
            else if (MenuController.SameName(entry.Name, panelName))
            {
                return true;
            }
        }
        return false;
    }
}
