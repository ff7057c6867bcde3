/*
 * Checks each frame whether the avatar is dead and, the first time it is, emits a last burst,
 * swaps in the broken material if there is one, adds gravity and plays the sound. brokenHearts
 * then stays true, so this happens once.
 */
namespace Vembleton.Game.Behaviours.Looks;

/// <summary>A bunny trailed by little hearts, which break and fall at the moment it dies.</summary>
public sealed class LovelyBunny : Component
{
    public const int BrokenHearts = 10;
    public const float FallingHearts = 0.9f;

    public PlayerController? playerController;
    public bool brokenHearts;
    [Required] public ParticleSystem particles = null!;
    public SoundClip? breakSound;
    public Material? brokenMaterial;

    protected override void OnFirstFrame() => playerController ??= GameController.instance.playerController;

    protected override void OnFrame()
    {
        // A null playerController fails the pattern too, so nothing breaks until there is an
        // avatar.
        if (brokenHearts || playerController is not { isDead: true })
        {
            return;
        }
        brokenHearts = true;
        particles.Emit(BrokenHearts);
        if (brokenMaterial is not null)
        {
            particles.SharedMaterial = brokenMaterial;
        }
        particles.GravityModifier = FallingHearts;
        SoundEmitter.instance.OrNull()?.playClip(breakSound, 1);
    }
}
