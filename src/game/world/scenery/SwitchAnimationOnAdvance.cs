/*
 * Show plays a look on the main frame and, if a "-switch" animation exists, prepares the hidden
 * second frame and puts this component in a static list of pending switches. SwitchUpTo performs
 * those that are due. InstantlySwitch does it at once, while StartTheSwitch followed later by
 * FinishTheSwitch leaves both frames active in between. SetUp must run before the renderers,
 * materials or switch methods are used.
 */
namespace Vembleton.Game.World.Scenery;

/// <summary>Swaps an object's look for its "-switch" look once the leading player reaches its row.</summary>
public sealed class SwitchAnimationOnAdvance : Component
{
    private static readonly List<SwitchAnimationOnAdvance> allSwitches = [];
    private static readonly Dictionary<string, string> SwitchNames = [];

    private Renderer mainRenderer = null!;
    private Renderer switchRenderer = null!;

    /// <summary>The switches that have not happened yet.</summary>
    public static IReadOnlyList<SwitchAnimationOnAdvance> AllSwitches => allSwitches;

    public SceneObject AnimationMain => mainRenderer.Owner;

    public SceneObject AnimationSwitch => switchRenderer.Owner;

    public Material MainSharedMaterial { get => mainRenderer.SharedMaterial; set => mainRenderer.SharedMaterial = value; }

    public Material SwitchSharedMaterial { get => switchRenderer.SharedMaterial; set => switchRenderer.SharedMaterial = value; }

    /// <summary>Shows a look on an object's main frame, and arms the switch when the look has an alternative.</summary>
    public static void Show(Component wearer, QAnimatorFrame main, QAnimatorFrame alternative, string animation)
    {
        // An earlier switch may have hidden the main frame.
        main.Owner.SetActive(true);
        main.PlayAnimation(animation, false);
        if (!SwitchNames.TryGetValue(animation, out var switchName))
        {
            SwitchNames[animation] = switchName = animation + "-switch";
        }

        var switchAnimation = wearer.Get<SwitchAnimationOnAdvance>();
        if (!QAnimationManager.instance.HasAnimation(switchName))
        {
            // The object may have shown a look with an alternative before, so its second frame is
            // hidden and its old switch removed.
            alternative.Owner.SetActive(false);
            switchAnimation?.DestroyNow();
            return;
        }

        alternative.Owner.SetActive(true);
        alternative.PlayAnimation(switchName, false);
        alternative.Owner.SetActive(false);
        switchAnimation ??= wearer.Owner.Add<SwitchAnimationOnAdvance>();
        switchAnimation.SetUp(main.Owner, alternative.Owner);
        // An object set up on a row already reached switches now instead of waiting for the next
        // advance.
        if (LaneContext.HasReached(wearer.Transform.Position.Z))
        {
            switchAnimation.InstantlySwitch();
        }
    }

    /// <summary>Switches everything on or behind a row.</summary>
    public static void SwitchUpTo(float z)
    {
        // Each switch takes itself off the list, so the walk runs backwards to keep the remaining
        // indices valid.
        for (var i = allSwitches.Count - 1; i >= 0; i--)
        {
            if (MathF.Round(allSwitches[i].Transform.Position.Z) <= z)
            {
                allSwitches[i].InstantlySwitch();
            }
        }
    }

    public static void ClearAllSwitches() => allSwitches.Clear();

    public void SetUp(SceneObject main, SceneObject alternative)
    {
        mainRenderer = main.Require<Renderer>();
        switchRenderer = alternative.Require<Renderer>();
        // Show may run again on the same object, and Remove takes out only one entry, so a
        // duplicate would be left behind.
        if (!allSwitches.Contains(this))
        {
            allSwitches.Add(this);
        }
    }

    public void StartTheSwitch()
    {
        AnimationSwitch.SetActive(true);
        allSwitches.Remove(this);
    }

    public void FinishTheSwitch() => AnimationMain.SetActive(false);

    public void InstantlySwitch()
    {
        StartTheSwitch();
        FinishTheSwitch();
    }

    protected override void OnDisabled() => allSwitches.Remove(this);
}
