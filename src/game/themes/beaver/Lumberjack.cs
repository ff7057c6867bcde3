namespace Vembleton.Game.Themes.Beaver;

/// <summary>
/// A lumberjack who keeps on walking by himself in the last direction swiped, chopping through whatever tree stands in his
/// way. Holding a finger down makes him wait; letting go sends him on. Energy sets his pace: he walks faster and chops quicker
/// when fed.
/// </summary>
public sealed class Lumberjack : BeaverChopper, PlayerController.PlayerControllerDelegate
{
    public const string TreeEntryName = "Gnawbert-Tree";
    private const int NotYetTouched = -99;

    public int autoHopDirection = NotYetTouched;
    public bool hopPaused;
    public float nextHopTime;
    public float nextChopDelay;

    public bool ShouldRespondToTouchAction(int nextTouchAction) => false;

    public void CheckBlockedInDirections(
        Vector3 origin, ref bool leftIsBlocked, ref bool rightIsBlocked, ref bool forwardIsBlocked, ref bool backIsBlocked)
    {
    }

    public void DidFinishHop()
    {
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Avatar.SetPlayerControllerDelegate(this);
        ListenForPickups(true);
        TouchController.onTouchAction -= HandleInputAction;
        TouchController.onTouchAction += HandleInputAction;
    }

    protected override void OnDisabled()
    {
        ListenForPickups(false);
        TouchController.onTouchAction -= HandleInputAction;
    }

    protected override void OnFirstFrame()
    {
        FindTreeSpawner(TreeEntryName);
        DetachKillLine();
        StartRoutine(HopRoutine());
    }

    /// <summary>A touch going down or a swipe still held stops him; its release sends him on that way.</summary>
    public void HandleInputAction(int direction, int controllerIndex, TouchController.ActionSource source)
    {
        if (!IsRunOn || Avatar.isDead || direction is < -4 or > 4)
        {
            return;
        }
        autoHopDirection = direction == 0 ? 1 : Math.Abs(direction);
        hopPaused = direction < 1;
    }

    protected override void OnPickupItemCollected(string pickupName)
    {
        if (pickupName == EnergyPickupName)
        {
            PlayAnimation(EatAnimation);
        }
        base.OnPickupItemCollected(pickupName);
    }

    private void Blocked(int direction)
    {
        if (nextChopDelay <= 0)
        {
            Chop(direction);
        }
    }

    private void Chop(int direction)
    {
        if (BlockerTowards(direction)?.Get<LumberjackTree>() is not { } tree)
        {
            return;
        }
        PlayAnimation(BashAnimation);
        nextChopDelay = 0.5f / (energy * 0.5f);
        SpendEnergy(energyPerChop);
        tree.Chop(1);
        ChopEffects(SomeChopParticles());
    }

    protected override void OnFrame()
    {
        if (nextChopDelay > 0)
        {
            nextChopDelay -= Time.Delta;
        }
        if (IsRunOn && !Avatar.isDead)
        {
            RampUp(2, 4);
        }
        UpdateEnergyBar();
        EaseKillLine();
    }

    /// <summary>The marker catches up with the kill line, and after a death runs on past it; it never goes back.</summary>
    private void EaseKillLine()
    {
        if (killPlayerLine is null)
        {
            return;
        }
        var at = killPlayerLine.Position;
        var killZ = Run.playersManager.GetKillPlayerZ();
        var z = Avatar.isDead ? Math.Min(at.Z + 10 * Time.Delta, killZ + 20) : Maths.LerpUnclamped(at.Z, killZ, Math.Min(8 * Time.Delta, 1));
        killPlayerLine.Position = at with { Z = Math.Max(at.Z, z) };
    }

    private IEnumerator<Wait> HopRoutine()
    {
        while (autoHopDirection == NotYetTouched)
        {
            yield return Wait.Frame;
        }
        if (Avatar.isDead)
        {
            yield break;
        }
        nextHopTime = 1;
        while (true)
        {
            while (nextHopTime > 0)
            {
                var blocked = BlockerTowards(autoHopDirection) is not null;
                nextHopTime -= blocked ? Time.Delta * energy : Time.Delta * 0.35f * energy * 1.5f;
                yield return Wait.Frame;
            }
            while (hopPaused)
            {
                yield return Wait.Frame;
            }
            Avatar.NextAction = autoHopDirection;
            if (Avatar.isDead)
            {
                yield break;
            }
            nextHopTime = 1;
        }
    }
}
