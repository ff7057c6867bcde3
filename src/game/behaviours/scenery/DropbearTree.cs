namespace Vembleton.Game.Behaviours.Scenery;

/// <summary>
/// A tree with a bear in its branches that watches the avatar go by; come too close and it leaps down on top of it. The first
/// leap, where secret friends may be won, brings the bear home as one.
/// </summary>
public sealed class DropbearTree : PlayerTriggerable
{
    public const string UnlockCharacterId = "906";

    private const float ArcHeight = 2;

    public bool played;
    [Required] public Transform dropBearTransform = null!;
    public Transform? playerTransform;
    public Vector3 initPosition;

    private PasrTimer? jumpTimer;
    private PlayerController? player;
    private bool jumping;
    private Vector3 perch;

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (played)
        {
            return;
        }
        var global = GlobalController.instance;
        if (global.CanUnlockSecretCharacters(false))
        {
            global.UnlockSecretCharacter(UnlockCharacterId, false);
        }
        played = true;
        this.player = player;
        playerTransform = player.Transform;
        initPosition = dropBearTransform.Position;
        jumpTimer?.Reset();
        jumping = true;
        Get<SoundSource>()?.Play();
    }

    protected override void OnCreated() => perch = dropBearTransform.LocalPosition;

    /// <summary>A tree brought back from the pool has its bear up in the branches again.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        (played, jumping) = (false, false);
        dropBearTransform.LocalPosition = perch;
    }

    protected override void OnFirstFrame()
    {
        player = GameController.instance.playerController;
        playerTransform = player.Transform;
        jumpTimer = new PasrTimer(0, 0, 0, 0.5f);
    }

    protected override void OnFrame()
    {
        if (playerTransform is null)
        {
            return;
        }
        if (!played)
        {
            Facing.FaceLevel(dropBearTransform, playerTransform.Position);
            return;
        }
        if (!jumping || jumpTimer is null)
        {
            return;
        }
        var a = 1 - jumpTimer.Tick(Time.Delta);
        var target = playerTransform.Position;
        var leap = Vector3.Lerp(initPosition, target, a);
        dropBearTransform.Position = leap with { Y = leap.Y + MathF.Max(0, ArcHeight * MathF.Sin(a * MathF.PI)) };
        if (jumpTimer.isFinished())
        {
            jumping = false;
            dropBearTransform.Position = target;
            // Only those on the ground can be landed on: a flying or invincible avatar shrugs the bear off.
            if (player is { Flying: false, Invincible: false })
            {
                player.Kill(DeathTypes.DropBear, Owner);
            }
        }
    }
}
