namespace Vembleton.Game.World;

/// <summary>A stepping stone in a pond, which turns lazily and dips when landed on.</summary>
public sealed class Lilypad : PoolableObject
{
    private const float DipDepth = 0.12f;

    [Required] public SceneObject lilyMesh = null!;
    [Required] public QAnimatorFrame qanimatorMain = null!;
    [Required] public QAnimatorFrame qanimatorSwitch = null!;
    public float groundY = 0.125f;

    private readonly PasrTimer dipPasr = new(0, 0.1f, 0.1f, 0.1f);
    private float sinTicker;
    private float sinAngle;
    private float maxspin;
    private bool doDip;

    public bool HasBeenJumpedOn { get; set; }

    public bool IsDipping => !dipPasr.isFinished();

    public float DipOffset => dipPasr.GetValue() * -DipDepth;

    public override void OnPooledEnable() => LaneContext.World.allLilypads.Add(this);

    public override void OnPooledDisable() => LaneContext.World.allLilypads.Remove(this);

    /// <summary>A pad that does not dip is a fixed block, and counts as already jumped on.</summary>
    public void Setup(bool doDip, string worldPieceName)
    {
        this.doDip = doDip;
        HasBeenJumpedOn = !doDip;
        if (!doDip)
        {
            lilyMesh.Transform.LocalRotation = Quaternion.Identity;
            SetMeshHeight(groundY);
        }

        SwitchAnimationOnAdvance.Show(this, qanimatorMain, qanimatorSwitch, WorldPieceManager.DrawLook(worldPieceName));
    }

    public void Dip()
    {
        if (!doDip)
        {
            return;
        }

        HasBeenJumpedOn = true;
        dipPasr.Reset();
        var myAudio = Require<SoundSource>();
        myAudio.PlayOneShot(LaneContext.Sounds?.GetLilypadSplash(), 0.7f);
        myAudio.Pitch = LaneDraws.Pitch();
    }

    // Whether a pad is new or reused differs between players, so its creation must leave the daily level's generator alone.
    protected override void OnCreated()
    {
        sinTicker = Rng.Effects.Range(0, 360f);
        maxspin = Rng.Effects.Range(3f, 5f);
    }

    protected override void OnFrame()
    {
        if (doDip)
        {
            sinTicker += Time.Delta;
            sinAngle += MathF.Sin(sinTicker) / maxspin;
            Transform.LocalRotation = Rotations.Euler(0, sinAngle, 0);
            dipPasr.Tick(Time.Delta);
            SetMeshHeight(groundY + DipOffset);
        }
    }

    private void SetMeshHeight(float y) => lilyMesh.Transform.LocalPosition = lilyMesh.Transform.LocalPosition with { Y = y };
}
