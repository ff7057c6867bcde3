/*
 * Keeps the panels found under its transform and swaps the groups built from them. bootstrap fills
 * myPanels and parks the panels; those made later by proxies are added through a notification.
 * Showing a group moves the current one out, records the new one as current, then moves it in.
 * currentShowingGroup drives that swap and supplies the way back, while the methods that move a
 * single panel leave it alone.
 */
using System.Globalization;

namespace Vembleton.Game.Frontend.Menus;

/// <summary>Owns the panels under one branch of the canvas and the groups they form, of which one shows at a time.</summary>
public sealed class PanelHelper : Component
{
    public List<PanelGroup> groups = [];
    public string rootGroupName = "";

    private readonly List<PanelMover> myPanels = [];
    private PanelGroup? currentShowingGroup;

    /// <summary>Every panel below a transform, active or not, depth first.</summary>
    public static List<PanelMover> allPanels(Transform root)
    {
        var panels = new List<PanelMover>();
        foreach (var child in root.Children)
        {
            child.CollectInChildren(panels, includeInactive: true);
        }
        return panels;
    }

    public void bootstrap()
    {
        myPanels.AddRange(allPanels(Transform));
        myPanels.ForEach(panel => panel.bootstrap());
        NotificationServer.instance.addObserver(Owner, Notifications.PanelProxyDidCreatePanel, panelWasAdded);
    }

    /// <summary>
    /// The note must be the PanelMover that PanelProxy posts; an object of another type fails the
    /// cast.
    /// </summary>
    public void panelWasAdded(object? note) => myPanels.Add((PanelMover)note!);

    public void showUIGroup(string? groupName) => showUIGroupWithContext(groupName, null);

    /// <summary>
    /// Makes the group now showing the way back. With none showing, the null leaves the panels' own
    /// goBackToUI in place.
    /// </summary>
    public void showUIGroupWithContext(string? groupName, object? context) =>
        showUIGroupWithContext(groupName, currentShowingGroup?.name, context);

    /// <summary>
    /// A null name means the root group. An unknown group, or the one already showing, ends the
    /// call before the context is passed on.
    /// </summary>
    public void showUIGroupWithContext(string? groupName, string? goBackGroupName, object? context)
    {
        groupName ??= rootGroupName;
        if (FindGroup(groupName) is not { } incoming)
        {
            return;
        }
        if (incoming == currentShowingGroup)
        {
            MDebug.LogBlue($"[PanelHelper] SHOW UI GROUP ALREADY SHOWING: {groupName}");
            return;
        }
        // Moving out first lets shared panels stay put: moveOut skips those the incoming group
        // lists, and moveIn then finds them in and has them broadcast panelAlreadyIn.
        currentShowingGroup?.moveOut(incoming);
        currentShowingGroup = incoming;
        incoming.moveIn(context, goBackGroupName, groupName);
    }

    public void hideUIGroup(string groupName)
    {
        var group = FindGroup(groupName);
        // Hiding a group other than the current one leaves the current one on record.
        if (group == currentShowingGroup)
        {
            currentShowingGroup = null;
        }
        group?.moveOut(null);
    }

    public PanelGroup? groupWithName(string theName) => groups.Find(group => MenuController.SameName(group.name, theName));

    public bool containsGroup(string theName) => groupWithName(theName) is not null;

    public string currentGroupName() => currentShowingGroup?.name ?? rootGroupName;

    public PanelMover? panelWithName(string theName) => myPanels.Find(panel => MenuController.SameName(panel.Name, theName));

    /// <summary>
    /// IsInstanceOfType also accepts a base class or an interface as the wanted type.
    /// </summary>
    public PanelMover? panelWithType(Type type) => myPanels.Find(panel => panel.GetAll<Component>().Any(type.IsInstanceOfType));

    /// <summary>
    /// A panel still on its way in counts as showing.
    /// </summary>
    public bool panelIsShowing(string panelName) => panelWithName(panelName) is { IsIn: true };

    public void moveInPanelWithName(string theName, float delay)
    {
        if (FindPanel(theName) is not { } panel)
        {
            return;
        }
        if (delay > PanelMover.ShortestDelay)
        {
            panel.movePanelInAfterDelay(delay, null);
        }
        else
        {
            panel.movePanelIn();
        }
    }

    public void moveOutPanelWithName(string theName) => FindPanel(theName)?.movePanelOut();

    public void moveOutAll() => myPanels.ForEach(panel => panel.movePanelOut());

    public List<string> allGroupIDs() => groups.ConvertAll(group => group.name.ToLowerInvariant());

    /// <summary>
    /// Searches the transform anew, so it works even before bootstrap has filled myPanels.
    /// </summary>
    public void parkAll()
    {
        allPanels(Transform).ForEach(panel => panel.forcePark());
        // Without this, showing the same group next would be taken as already showing and skipped.
        currentShowingGroup = null;
    }

    public void showAll() => allPanels(Transform).ForEach(panel => panel.unpark());

    /// <summary>
    /// Creates the panels ahead of the show, so that moveIn finds no proxies left to load. An
    /// unknown name stays silent because prepareUI asks all helpers, including those without the
    /// group.
    /// </summary>
    public void prepareGroup(string groupName) => groupWithName(groupName)?.loadFromProxies();

    public bool HasAShowingGroup() => groups.Exists(static group => group.HasAPanelOnScreen());

    /// <summary>
    /// Lookups take the first match, so with duplicate names sorting can change which group is
    /// found.
    /// </summary>
    public void sortPanels() => groups.Sort((a, b) => CultureInfo.InvariantCulture.CompareInfo.Compare(a.name, b.name));

    public void replacePanelWithProxy(PanelMover panel, PanelProxy proxy) => groups.ForEach(group => group.replacePanelWithProxy(panel, proxy));

    /// <summary>
    /// Ends the subscription made in bootstrap, so that a destroyed helper is not called.
    /// </summary>
    protected override void OnDestroyed() => NotificationServer.instance.removeObserver(Owner, Notifications.PanelProxyDidCreatePanel);

    private PanelGroup? FindGroup(string groupName)
    {
        var group = groupWithName(groupName);
        if (group is null)
        {
            Log.Error($"[PanelHelper] CANNOT FIND GROUP: >{groupName}<");
        }
        return group;
    }

    private PanelMover? FindPanel(string theName)
    {
        var panel = panelWithName(theName);
        if (panel is null)
        {
            Log.Error($"[PanelHelper] CANNOT FIND PANEL: >{theName}<");
        }
        return panel;
    }
}
