namespace Vembleton.Game.Themes.Dance;

/// <summary>
/// A dance-floor tile laid over water, on which the avatar can stand; it lights up and dips like a lily pad, and tells the
/// dancer's judge whenever the avatar steps on or off it.
/// </summary>
public sealed class DazoDancerFloorNew : PoolablePlayerTriggerable
{
    private const float DipDepth = 0.12f;

    /// <summary>The visual that dips, when the template gives the tile one.</summary>
    public SceneObject? dancerFloor;
    public QAnimator? qanimator;
    public float groundY = 0.25f;

    /// <summary>The partners and tiles of the layout this tile belongs to, filled by the lane that laid it.</summary>
    public readonly List<DazoDancingPartner> dazoDancerPartners = [];
    public readonly List<DazoDancerFloorNew> dazoDancerFloors = [];

    /// <summary>The judge that hears the avatar step on and off; none until the lane sets the tile up.</summary>
    public DanceFloorCheck? danceMachine;

    private readonly PasrTimer dipPasr = new(0, 0.1f, 0.1f, 0.1f);

    public bool HasBeenJumpedOn { get; private set; }

    /// <summary>The layout this tile belongs to has been lit already.</summary>
    public bool doingDancerOK;

    public float HeightOffset { get; private set; }

    public bool IsDipping => !dipPasr.isFinished();

    public float DipOffset => dipPasr.GetValue() * -DipDepth;

    public void Init(DanceFloorCheck? judge, Strip? strip, float heightOffset)
    {
        _ = strip;
        danceMachine = judge;
        HeightOffset = heightOffset;
    }

    public void Setup() => HasBeenJumpedOn = false;

    public void SetDisco(bool on)
    {
        if (on)
        {
            qanimator?.PlayAnimation("dazodisco-set-on", randomStartFrame: true);
        }
        else
        {
            qanimator?.PlayAnimation("dazodisco-set-off");
        }
    }

    public void Dip()
    {
        HasBeenJumpedOn = true;
        dipPasr.Reset();
        if (Get<SoundSource>() is { } myAudio)
        {
            myAudio.PlayOneShot(LaneContext.Sounds?.GetLilypadSplash(), 0.7f);
            myAudio.Pitch = LaneDraws.Pitch();
        }
    }

    // A tile met by an avatar that has no judge (or before the lane has set it up) is plain ground.
    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        danceMachine.OrNull()?.PlayerEntered(this);
    }

    public override void OnPlayerExited(PlayerController player)
    {
        base.OnPlayerExited(player);
        danceMachine.OrNull()?.PlayerExited(this);
    }

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        LaneContext.World.allDazoDancerFloor.Add(this);
        SetDisco(false);
        doingDancerOK = false;
    }

    public override void OnPooledDisable()
    {
        base.OnPooledDisable();
        danceMachine = null;
        doingDancerOK = false;
        dazoDancerPartners.Clear();
        dazoDancerFloors.Clear();
        LaneContext.World.allDazoDancerFloor.Remove(this);
    }

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }

        dipPasr.Tick(Time.Delta);
        if (dancerFloor is not null)
        {
            dancerFloor.Transform.LocalPosition = dancerFloor.Transform.LocalPosition with { Y = groundY + DipOffset };
        }
    }
}
