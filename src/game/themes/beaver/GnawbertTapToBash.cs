namespace Vembleton.Game.Themes.Beaver;

/// <summary>
/// A beaver that hops as it is told, and gnaws by itself at a tree it has bumped into for as long as it stands still in front of
/// it: a block falls with every bite, at a pace set by its energy.
/// </summary>
public sealed class GnawbertTapToBash : BeaverChopper
{
    public float nextChopTime;
    public LumberjackTree? choppingTree;

    public GnawbertTapToBash()
    {
        energy = 10;
        minEnergy = 5;
        maxEnergy = 20;
        energyPerPickup = 1;
        energyPerChop = 0.5f;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ListenForPickups(true);
    }

    protected override void OnDisabled() => ListenForPickups(false);

    protected override void OnFirstFrame() => DetachKillLine();

    /// <summary>A bump picks the tree to gnaw; bumping the same one again keeps the bite already under way.</summary>
    private void Blocked(int direction)
    {
        if (direction is < TouchController.Up or > TouchController.Right)
        {
            return;
        }
        if (BlockerTowards(direction)?.Get<LumberjackTree>() is { } tree && tree != choppingTree)
        {
            choppingTree = tree;
            nextChopTime = 0;
        }
    }

    protected override void OnFrame()
    {
        if (!IsRunOn || Avatar.isDead)
        {
            return;
        }
        RampUp(2, 3);
        KillLineToKillZ();
        UpdateEnergyBar();
        if (!Avatar.IsMoving && choppingTree is { isPooled: false } tree && tree.Owner.ActiveInHierarchy)
        {
            nextChopTime -= Time.Delta * energy;
            if (nextChopTime < 0)
            {
                Chop(tree);
                nextChopTime = 0.25f;
            }
        }
        else
        {
            choppingTree = null;
        }
    }

    private void Chop(LumberjackTree tree)
    {
        SpendEnergy(energyPerChop);
        if (tree.Chop(2))
        {
            choppingTree = null;
        }
        ChopEffects(SomeChopParticles());
    }
}
