namespace Vembleton.Game.Behaviours.Bunnies;

/// <summary>
/// One bunny of the Easter bunny's flock, riding on a follower body: it takes the first free cell straight behind the avatar,
/// squeaks when it dies, squashes a resting bunny it lands on, and a missile truck that gets it brings a secret friend.
/// </summary>
public sealed class ZemraEasterBunnyFollow : Component
{
    public const string SecretOfMissileTruck = "911";
    private const float SquashDistance = 0.2f;

    [Required] public FakePlayerController body = null!;

    /// <summary>The layers on which a collider makes a cell taken, for a new bunny looking for its own.</summary>
    public LayerMask layerMask = LayerMask.All;
    public SoundClip? deadSound;

    private ZemraEasterBunny? bunny;
    private PlayerController playerController = null!;

    public int NextPlayerAction { get => body.NextPlayerAction; set => body.NextPlayerAction = value; }

    public bool IsDead() => body.IsDead();

    public void Kill(string deathType, SceneObject? killerObject = null) => body.Kill(deathType, killerObject);

    /// <summary>Squashes every resting bunny of the flock that this one has landed on.</summary>
    public void CheckDead()
    {
        if (bunny is null)
        {
            return;
        }
        foreach (var other in bunny.followers)
        {
            if (other != this && !other.IsDead() && !other.body.IsMoving
                && Vector3.Distance(other.Transform.Position, Transform.Position) < SquashDistance)
            {
                other.Kill(DeathTypes.Car);
            }
        }
    }

    protected override void OnFirstFrame()
    {
        body.PlayerBlocksMoves = true;
        body.SquashWhileResting = true;
        body.CountsLilypadJumps = true;
        body.OnDying = PlayDeadSound;
        body.OnTruckBlast = UnlockOnMissileTruck;
        body.OnCameToRest = _ => CheckDead();
        playerController = GameController.instance.playerController;
        bunny = playerController.Get<ZemraEasterBunny>();
        bunny?.followers.Add(this);
        body.EnsureSetUp();
        var avatarMesh = playerController.CharacterMeshTransform;
        body.TurnFrom(Rotations.Euler(0, 180, 0) * avatarMesh.LocalRotation, avatarMesh.LocalRotation);
        Transform.Position = playerController.Transform.Position;
        var (first, free) = FindCell();
        body.HopInto(first, free ?? Transform.Position);
    }

    /// <summary>The first cell straight behind the avatar's facing that nothing but a dead bunny stands in.</summary>
    private (Vector3 First, Vector3? Free) FindCell()
    {
        var count = bunny?.followers.Count ?? 1;
        var facing = Vector3.Normalize(playerController.CharacterMeshTransform.Forward);
        var position = playerController.Transform.Position;
        var origin = new Vector3(MathF.Round(position.X), MathF.Round(position.Y), MathF.Round(position.Z));
        var first = origin - facing;
        for (var k = 1; k <= count; k++)
        {
            var candidate = origin - k * facing;
            if (IsFree(candidate))
            {
                return (first, candidate);
            }
        }
        return (first, null);
    }

    private bool IsFree(Vector3 cell)
    {
        // Obstacles carry no colliders in this world, so the blocking grid speaks for them; bunnies carry their own.
        if (GameController.instance.worldManager.IsBlockingAtWorldPosition(cell))
        {
            return false;
        }
        var found = Physics.Linecast(cell + 2 * Vector3.UnitY, cell - 2 * Vector3.UnitY, out var hit, layerMask);
        return !found || hit.Owner.Get<ZemraEasterBunnyFollow>() is { } other && other.IsDead();
    }

    private void PlayDeadSound(FakePlayerController dying) => SoundEmitter.instance.playRandomPitch(deadSound, 0.8f);

    private void UnlockOnMissileTruck(CarAI truck)
    {
        if (truck.isMissileTruck && GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            GlobalController.instance.UnlockSecretCharacter(SecretOfMissileTruck, false);
        }
    }
}
