/*
 * Keeps the lid riding on the box and swaps the fish body for loose pieces at a fall. DoHop
 * restarts jumpTimer, and OnFrame turns its value into the lid's height. DoKill shows the lid and
 * fish pieces that OnFirstFrame had hidden, and playedDeath lets that happen once.
 */
namespace Vembleton.Game.Behaviours.Voices;

/// <summary>
/// A carton of fish and chips: every hop pops the lid and throws out a few chips, and a fall bursts the lot, fish and all.
/// </summary>
public sealed class FishNChips : Component
{
    private const float LidLift = 0.4f;
    private const float LidGap = 0.01f;

    [Required] public ParticleSystem chipShooter = null!;
    public PlayerController? player;
    public SceneObject? lidParticle;
    public SceneObject? fishParticle;
    public SceneObject? fishbody;
    [Required] public Transform lid = null!;
    [Required] public Transform box = null!;
    public bool playedDeath;
    public bool hopping;
    public float hopY;
    public float hopVel;
    public PasrTimer jumpTimer = new(0, 0.04f, 0.01f, 0.14f);

    protected override void OnFirstFrame()
    {
        player ??= GameController.instance.playerController;
        jumpTimer = new PasrTimer(0, 0.04f, 0.01f, 0.14f);
        fishbody?.SetActive(true);
        lidParticle?.SetActive(false);
        fishParticle?.SetActive(false);
    }

    protected override void OnFrame()
    {
        hopY = jumpTimer.Tick(Time.Delta) * LidLift;
        // Taken from the box each frame, so the lid follows its height, turn and scale; a timer
        // value of 1 puts it 0.41 above the box.
        lid.LocalPosition = new Vector3(0, box.LocalPosition.Y + hopY + LidGap, 0);
        lid.LocalRotation = box.LocalRotation;
        lid.LocalScale = box.LocalScale;
    }

    public void DoHop()
    {
        // The upper bound is left out, so 2 to 6 chips fly.
        chipShooter.Emit(Rng.Effects.Range(2, 7));
        jumpTimer.Reset();
    }

    public void DoKill()
    {
        if (playedDeath)
        {
            return;
        }
        playedDeath = true;
        // With no player this test also passes, so the chips still burst.
        if (player?.deathType != DeathTypes.Log)
        {
            chipShooter.Emit(30);
        }
        fishbody?.SetActive(false);
        lidParticle?.SetActive(true);
        fishParticle?.SetActive(true);
    }
}
