/*
 * Entering the flock sets shake, and OnFrame then runs Panic until shakeTimer runs out. The first
 * panic frame also screams, calls Vomit on the ogre and sets seenOgre, which turns on the watching
 * that follows. seenOgre is cleared only when the object leaves the pool again, so a later visit
 * brings the shivers back but not the scream.
 */
namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>
/// A little flock grazing on the ogre's way. The first time the ogre steps among them they scream and shiver, which turns the
/// ogre's stomach, and from then on they watch it wherever it goes.
/// </summary>
public sealed class OgreChildren : PoolablePlayerTriggerable
{
    public const float PanicSeconds = 1.5f;

    public Transform? meshTransform;
    public float shakeStrength = 0.02f;
    public Transform? playerTransform;
    public bool shake;
    public bool shakeLeftRight;
    public bool seenOgre;
    public float shakeTimer;
    public SoundClip[] sheepSounds = [];
    public Vector3 lookDirection = Vector3.UnitZ;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        shake = seenOgre = false;
        playerTransform = GameController.instance.playerController.Transform;
        // Z is at least 0.3, so the vector can't be zero when normalised, and the flock starts out
        // facing somewhere in the forward half.
        lookDirection = Vector3.Normalize(new Vector3(Rng.Effects.Range(-1f, 1f), 0, Rng.Effects.Range(0.3f, 1f)));
        Face(lookDirection);
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        // Entering again in mid-panic doesn't extend it; the timer is set only when a panic
        // begins.
        if (!shake)
        {
            shake = true;
            shakeTimer = PanicSeconds;
        }
    }

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }
        if (shake)
        {
            Panic();
        }
        if (seenOgre && playerTransform is { } ogre)
        {
            // Despite its name, this points from the flock towards the ogre, flattened so that the
            // flock turns without tilting.
            var away = ogre.Position - Transform.Position;
            away.Y = 0;
            // With the ogre right on top of the flock there is no direction to normalise, so the
            // last one is kept.
            if (away.LengthSquared() > 1e-6f)
            {
                // Turns a share of the remaining way each frame: at 60 frames a second, 7/60 or
                // about 12%, so the turn is quick at first and then settles.
                lookDirection = Maths.Slerp(lookDirection, Vector3.Normalize(away), 7 * Time.Delta) with { Y = 0 };
                Face(lookDirection);
            }
        }
    }

    private void Panic()
    {
        if (!seenOgre)
        {
            Log.Info("SCREAMING");
            GameController.instance.playerController.Get<OgreSpawnVomit>()?.Vomit();
            if (sheepSounds.Length > 0 && Get<SoundSource>() is { } voice)
            {
                voice.Clip = sheepSounds[Rng.Effects.Range(0, sheepSounds.Length)];
                voice.Play();
            }
            seenOgre = true;
        }

        // Jolts on about half the frames, at random, with the sideways part switching between left
        // and right each time.
        if (meshTransform is { } mesh && Rng.Effects.Range(0, 2) == 0)
        {
            var s = shakeStrength;
            var x = shakeLeftRight ? Rng.Effects.Range(-s, 0) : Rng.Effects.Range(0, s);
            shakeLeftRight = !shakeLeftRight;
            mesh.LocalPosition = new Vector3(x, Rng.Effects.Range(0, s), Rng.Effects.Range(-s, s));
        }

        if (shakeTimer <= 0)
        {
            shake = false;
            // Comes after the jolt above, so the mesh ends the panic centred even if it was moved
            // this very frame.
            meshTransform?.LocalPosition = Vector3.Zero;
        }
        shakeTimer -= Time.Delta;
    }

    private void Face(Vector3 direction)
    {
        if (meshTransform is { } mesh && direction.LengthSquared() > 1e-6f)
        {
            mesh.Rotation = Rotations.Look(direction);
        }
    }
}
