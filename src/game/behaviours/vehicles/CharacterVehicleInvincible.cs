/*
 * Swaps the player's invincibility and override material for its own while worn, and puts the
 * earlier values back at the end. DoSetup saves those values before it changes anything, and
 * DoUnsetup restores them and removes the particles, crown and music. OnFrame only looks after the
 * music.
 */
namespace Vembleton.Game.Behaviours.Vehicles;

/// <summary>Nothing can hurt the rider for a while: they shine in another finish, sparkle and wear a crown, to a tune.</summary>
public sealed class CharacterVehicleInvincible : CharacterVehicleModifier
{
    public Material? overrideMaterial;
    [Required] public Transform invincibleParticles = null!;
    [Required] public SoundSource invincibleLoop = null!;
    public Transform? crownRoot;
    public bool doChangeMaterial = true;
    public Material? originalOverride;
    public bool originalInvincible;
    public PlayerController? playerController;
    public bool musicStarted;
    public int loopCount;

    protected override void DoSetup(PlayerController player, WorldPiece.Variation? variation)
    {
        playerController = player;
        // A second shine taken while the first still runs must remember the avatar as it was, not as the first left it.
        var earlier = EarlierOnSamePlayer<CharacterVehicleInvincible>(player);
        // With a first ride still running, player.Invincible is already true. Saving that would
        // leave the player invincible for good, so the first ride's saved value is taken over.
        originalInvincible = earlier?.originalInvincible ?? player.Invincible;
        player.Invincible = true;
        if (doChangeMaterial)
        {
            // An earlier ride that left the material alone has no saved one to pass on, so the
            // animator's current override is read instead.
            originalOverride = earlier is { doChangeMaterial: true } ? earlier.originalOverride : player.qanimator.GetOverrideMaterial();
            player.qanimator.SetOverrideMaterial(overrideMaterial);
            Replay(player);
        }

        Wear(invincibleParticles, player);
        invincibleLoop.Volume = 1;
        invincibleLoop.Play();
        // The crown now hangs on the player's animator, so DoUnsetup has to destroy it by itself.
        crownRoot?.SetParent(player.qanimator.Transform, keepWorldPose: true);
        musicStarted = true;
    }

    protected override void DoUnsetup()
    {
        if (playerController is not { } player)
        {
            return;
        }

        player.Invincible = originalInvincible;
        invincibleParticles.Owner.Destroy();
        crownRoot?.Owner.Destroy();
        invincibleLoop.Stop();
        if (doChangeMaterial)
        {
            player.qanimator.SetOverrideMaterial(originalOverride);
            Replay(player);
            playerController = null;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // loopCount allows a single restart when the tune runs out, so it plays twice at most.
        if (musicStarted && IsWorn && loopCount == 0 && !invincibleLoop.IsPlaying)
        {
            loopCount++;
            invincibleLoop.Play();
        }
    }

    private static void Replay(PlayerController player)
    {
        if (player.qanimator.GetCurrentAnimation() is { } current)
        {
            player.qanimator.PlayAnimation(current.name);
        }
    }
}
