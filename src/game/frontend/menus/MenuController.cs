/*
 * Routes requests for menu groups to the PanelHelper that holds them. The static methods reach a
 * shared controller, looked up in the scene when none is kept, and ask its helpers in list order;
 * the helper then swaps the groups and moves the panels. Two ways back are kept here: a stack of
 * group names, driven by the push and pop methods, and a single return slot, filled by
 * callUIWithReturn. A direct showUI touches neither. The helpers must be bootstrapped before their
 * panels can be found by name.
 */
namespace Vembleton.Game.Frontend.Menus;

/// <summary>The front door to the canvas menus: shows and hides groups of panels by name, and keeps a stack of them.</summary>
public sealed class MenuController : Component
{
    private static MenuController? sharedInstance;

    /// <summary>The first helper that holds a group answers for it.</summary>
    public List<PanelHelper> panelHelpers = [];
    public string mainUIGroup = "mainmenu";
    public ScreenSafeController? screenSafeController;

    private readonly Stack<string> menuGroupStack = [];
    private string? callingPanelReturnUI;
    private object? callingPanelReturnContext;

    public static MenuController instance => GetInstance(errorOnFail: true)!;

    private static List<PanelHelper> Helpers => instance?.panelHelpers ?? [];

    /// <summary>
    /// Searches the scene when no live reference is kept, and keeps what it finds. The result can
    /// be null even with errorOnFail, which adds a log entry and nothing more.
    /// </summary>
    public static MenuController? GetInstance(bool errorOnFail)
    {
        sharedInstance = sharedInstance.OrNull() ?? Scenes.Find<MenuController>();
        if (sharedInstance is null && errorOnFail)
        {
            Log.Error("[MenuController] Could not locate a MenuController object. You have to have exactly one MenuController in the scene.");
        }
        return sharedInstance;
    }

    /// <summary>
    /// Reads the kept reference without a scene search, so it can be false before the first lookup.
    /// </summary>
    public static bool HasInstance() => sharedInstance.Exists();

    /// <summary>
    /// True means that a helper holds the group, not that anything moved: the helper ignores a
    /// group that is already showing.
    /// </summary>
    public static bool showUI(string groupName, object? context = null)
    {
        var holder = RequireHolder(groupName);
        holder?.showUIGroupWithContext(groupName, context);
        return holder is not null;
    }

    public static bool hideUI(string groupName)
    {
        var holder = RequireHolder(groupName);
        holder?.hideUIGroup(groupName);
        return holder is not null;
    }

    /// <summary>
    /// Passes null as the way back, so the panels keep the goBackToUI they had, where showUI would
    /// point them at the group being left. A null or unknown name gives false without an error.
    /// </summary>
    public static bool goBackToUI(string? groupName, object? context)
    {
        var holder = groupName is null ? null : FindHolder(groupName);
        holder?.showUIGroupWithContext(groupName, null, context);
        return holder is not null;
    }

    public static void prepareUI(string groupName) => Helpers.ForEach(helper => helper.prepareGroup(groupName));

    /// <summary>
    /// A helper with nothing showing answers with its root group's name, so the result may name a
    /// group that is not on screen.
    /// </summary>
    public static string? currentUI()
    {
        var name = Helpers.Select(helper => helper.currentGroupName()).FirstOrDefault(name => name.Length > 0);
        if (name is null && Application.IsEditor)
        {
            Log.Warning("[MenuController] Cannot find current group name, returning null");
        }
        return name;
    }

    public static bool panelIsShowing(string panelName) => Helpers.Exists(helper => helper.panelIsShowing(panelName));

    public static List<string> allUIGroupIDs() => [.. GetInstance(false)?.panelHelpers.SelectMany(helper => helper.allGroupIDs()) ?? []];

    public static string mainGroup() => instance.mainUIGroup;

    public static string switchMainGroup(string newGroup) => instance.mainUIGroup = newGroup;

    public static void clearToMain() => instance.clearStackToUI(mainGroup());

    /// <summary>
    /// There is a single return slot, so a second call before the return replaces the first.
    /// </summary>
    public static void callUIWithReturn(string uiToShow, object? showContext, string returnUI, object? returnContext)
    {
        forceReturnUI(returnUI, returnContext);
        showUI(uiToShow, showContext);
    }

    public static void forceReturnUI(string? returnUI, object? returnContext) =>
        (instance.callingPanelReturnUI, instance.callingPanelReturnContext) = (returnUI, returnContext);

    /// <summary>
    /// The slot serves once: its group is shown and the slot emptied, so the next call clears the
    /// stack and shows the main group instead.
    /// </summary>
    public static void returnToCallingPanel()
    {
        if (instance.callingPanelReturnUI is { } returnUI)
        {
            showUI(returnUI, instance.callingPanelReturnContext);
            forceReturnUI(null, null);
        }
        else
        {
            clearToMain();
        }
    }

    public static void notEnoughCoins(string returnUI, object? returnContext) => callUIWithReturn("coinShop", null, returnUI, returnContext);

    /// <summary>Does nothing: each panel knows where its own way back leads (<see cref="PanelMover.goBack()"/>).</summary>
    public static void goBack()
    {
    }

    public bool hasCallingPanel() => callingPanelReturnUI is not null;

    /// <summary>
    /// Asking for the top group again, in whatever letter case, neither stacks it twice nor passes
    /// the context on.
    /// </summary>
    public void pushGroup(string groupName, object? context)
    {
        if (!SameName(groupName, topOfGroupStack()))
        {
            menuGroupStack.Push(groupName);
            showUI(groupName, context);
        }
    }

    public string? topOfGroupStack() => menuGroupStack.TryPeek(out var top) ? top.ToLowerInvariant() : null;

    public void changeTopGroup(string groupName, object? context)
    {
        menuGroupStack.TryPop(out _);
        pushGroup(groupName, context);
    }

    /// <summary>
    /// With a and then b stacked, the first pop shows a with the context, the second empties the
    /// stack and shows mainUIGroup without it, and a third does nothing.
    /// </summary>
    public void popGroup(object? context)
    {
        if (!menuGroupStack.TryPop(out _))
        {
            return;
        }
        if (menuGroupStack.TryPeek(out var top))
        {
            showUI(top, context);
        }
        else
        {
            showUI(mainUIGroup);
        }
    }

    /// <summary>
    /// The group shown is not stacked, so popGroup has nothing to do until something is pushed.
    /// </summary>
    public void clearStackToUI(string groupName)
    {
        menuGroupStack.Clear();
        showUI(groupName);
    }

    public void showGroup(string groupName) => showUI(groupName);

    /// <summary>
    /// Moves single panels without their group, so a helper's current group stays as it was. The
    /// loop does not stop at a match: each helper that lists the name moves its panel.
    /// </summary>
    public void showPanel(string panelName, object? context)
    {
        foreach (var helper in panelHelpers)
        {
            var panel = helper.panelWithName(panelName);
            MDebug.LogBlue($"the panel: {panel}");
            if (panel is not null)
            {
                // A null context keeps the panel's last one, unlike a group's moveIn, which
                // overwrites it.
                panel.panelContext = context ?? panel.panelContext;
                panel.movePanelIn();
            }
        }
    }

    public void hidePanel(string panelName) => panelHelpers.ForEach(helper => helper.panelWithName(panelName)?.movePanelOut());

    public PanelMover? panelWithName(string theName) =>
        panelHelpers.Select(helper => helper.panelWithName(theName)).FirstOrDefault(panel => panel is not null);

    public PanelMover? panelWithType(Type type) =>
        panelHelpers.Select(helper => helper.panelWithType(type)).FirstOrDefault(panel => panel is not null);

    /// <summary>While this holds, the input hub keeps touches and actions from the world.</summary>
    public bool AreAnyPanelsDisplaying() => panelHelpers.Exists(static helper => helper.HasAShowingGroup());

    /// <summary>
    /// Call it once: a second run would add the same panels to their helpers' lists again.
    /// </summary>
    public void bootstrapAllPanels() => panelHelpers.ForEach(helper => helper.bootstrap());

    /// <summary>
    /// A reference height of 1080 over a canvas 1200 high gives 0.9.
    /// </summary>
    public float verticalScaleFactor() => Require<CanvasScaler>().referenceResolution.Y / rootCanvasRect().Size.Y;

    public UiRect rootCanvasRect() => Require<UiRect>();

    /// <summary>
    /// A null second name does not match a real first one, which lets pushGroup work on an empty
    /// stack.
    /// </summary>
    internal static bool SameName(string a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    protected override void OnCreated()
    {
        Owner.KeepAcrossScenes();
        screenSafeController = GetInChildren<ScreenSafeController>();
        // The first controller stays the shared one while it exists; a later one does not take
        // over.
        sharedInstance = sharedInstance.OrNull() ?? this;
    }

    protected override void OnFirstFrame() => bootstrapAllPanels();

    private static PanelHelper? FindHolder(string groupName) => Helpers.Find(helper => helper.containsGroup(groupName));

    /// <summary>
    /// Logs an unknown name, where FindHolder stays silent.
    /// </summary>
    private static PanelHelper? RequireHolder(string groupName)
    {
        var holder = FindHolder(groupName);
        if (holder is null)
        {
            Log.Error($"[MenuController] Cannot find group with name: {groupName}. Perhaps you have not set this group up yet?");
        }
        return holder;
    }
}
