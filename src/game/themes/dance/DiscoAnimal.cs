namespace Vembleton.Game.Themes.Dance;

/// <summary>
/// An animal at the lane side that dances only while the avatar's disco is on. They come in runs of three to five of one
/// kind before another kind takes over.
/// </summary>
public sealed class DiscoAnimal : Component
{
    public QAnimator? qAnimator;
    [Required] public Transform meshTransform = null!;
    public Transform? playerTransform;
    public bool dance;
    public string[] discoAnimals = [];

    /// <summary>The disco of the run's avatar, shared by every animal; read as none once that avatar is gone.</summary>
    public static DiscoElephant? discoElephant;
    public static int animalsToSpawn;
    public static string currentAnimal = "";

    public readonly DanceMotion motion = new();

    protected override void OnCreated()
    {
        motion.meshTransform = meshTransform;
        motion.Refresh();
        motion.doesJump = Rng.Effects.Value > 0.3f;
        motion.doesSpin = Rng.Effects.Value > 0.6f;
        motion.doesButt = Rng.Effects.Value > 0.9f;
        motion.initLocalMeshPosition = meshTransform.LocalPosition;
    }

    protected override void OnEnabled()
    {
        var avatar = GameController.instance.OrNull()?.playerController.OrNull();
        playerTransform = avatar?.Transform;
        if (discoElephant.OrNull() is null)
        {
            discoElephant = avatar?.Get<DiscoElephant>();
        }
        animalsToSpawn--;
        if (animalsToSpawn < 1 && discoAnimals.Length > 0)
        {
            currentAnimal = discoAnimals[Rng.Effects.Range(0, discoAnimals.Length)];
            animalsToSpawn = Rng.Effects.Range(3, 6);
        }
        if (currentAnimal.Length > 0)
        {
            qAnimator?.PlayAnimation(currentAnimal);
        }
    }

    protected override void OnFrame()
    {
        // The animal with no disco to follow stands still.
        dance = discoElephant.OrNull() is { disco: true };
        motion.Step(Time.Delta, dance);
    }
}
