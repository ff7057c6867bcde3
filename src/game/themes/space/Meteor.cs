namespace Vembleton.Game.Themes.Space;

/// <summary>
/// One rock of a shower, flying straight across to the mirrored side after a short random wait. It kills the avatar in any
/// cell it sweeps through on the avatar's row, once, and keeps flying; a raised shield of its shower stops it.
/// </summary>
public sealed class Meteor : PoolableObject
{
    public const string UnlockCharacterId = "241";
    public const int DeathsToUnlock = 5;

    private const string HitEffectKey = "meteorshower-meteorhit";
    private const float ShieldLookAhead = 0.25f;
    private const float ShakeTime = 0.1f;

    public float baseMoveSpeed = 50;
    public float moveSpeedOffset = 10;
    public float maxWaitBeforeMoving = 1.5f;
    public Transform? particleTransform;
    [Required] public SceneObject mesh = null!;

    public Vector3 targetPosition;
    public float currentMoveSpeed;
    public bool isWarning;
    public bool hasKilledPlayer;

    private PlayerController? player;
    private WorldManager? worldManager;
    private Vector3? baseScale;
    private MeteorShowerSpawner? owner;
    private float direction = 1;
    private float waitLeft;
    private float shake;
    private bool flying;

    public void Setup(float direction, MeteorShowerSpawner owner, bool isWarning)
    {
        player ??= GameController.instance.playerController;
        worldManager ??= LaneContext.World;
        baseScale ??= mesh.Transform.LocalScale;
        var at = Transform.Position;
        targetPosition = new Vector3(-at.X, at.Y, at.Z);
        this.direction = direction;
        this.isWarning = isWarning;
        this.owner = owner;
        hasKilledPlayer = false;
        mesh.Transform.LocalScale = baseScale.Value * (isWarning ? 1.25f : Rng.Effects.Range(0.5f, 1f));
        currentMoveSpeed = baseMoveSpeed + Rng.Effects.Range(-moveSpeedOffset, moveSpeedOffset);
        if (isWarning)
        {
            currentMoveSpeed *= 2;
        }
        if (particleTransform is not null)
        {
            particleTransform.LocalRotation = Rotations.Euler(0, 0, -90 * direction);
        }
        shake = Rng.Effects.Range(0.2f, 0.3f) * (isWarning ? 2 : 1);
        waitLeft = Rng.Effects.Range(0, maxWaitBeforeMoving);
        flying = true;
    }

    public void Cleanup()
    {
        flying = false;
        ReturnToPool();
    }

    public override void OnPooledDisable() => flying = false;

    /// <summary>The cell a meteor at <paramref name="x"/> stands in: it counts the cell it is entering.</summary>
    public static int CellOf(float x, float direction) => direction > 0 ? Maths.FloorToInt(x) : Maths.CeilToInt(x);

    /// <summary>Whether a meteor that moved from <paramref name="fromX"/> to <paramref name="toX"/> this frame swept through the
    /// cell of an avatar standing at <paramref name="avatarX"/>. Testing only where it ended would let a slow frame carry it
    /// straight past the avatar.</summary>
    public static bool SweptCell(float fromX, float toX, float direction, float avatarX)
    {
        var from = CellOf(fromX, direction);
        var to = CellOf(toX, direction);
        var cell = (int)avatarX;
        return cell >= Math.Min(from, to) && cell <= Math.Max(from, to);
    }

    protected override void OnFrame()
    {
        if (flying)
        {
            MoveCycle();
        }
    }

    /// <summary>One step of the flight: the wait before it, then a frame's move, the collision tests and the shake.</summary>
    private void MoveCycle()
    {
        if (waitLeft > 0)
        {
            waitLeft -= Time.Delta;
            return;
        }
        if (Transform.Position == targetPosition)
        {
            Cleanup();
            return;
        }
        var from = Transform.Position;
        Transform.Position = Maths.MoveTowards(from, targetPosition, currentMoveSpeed * Time.Delta);
        if (!isWarning && CheckForCollisions(from.X))
        {
            return;
        }
        GameController.instance.ShakeCamera(shake, ShakeTime);
    }

    /// <summary>Tests every cell passed since the last frame, in the order of flight: a shield cell stops the meteor, the
    /// avatar's cell kills it. Returns whether the meteor was stopped.</summary>
    private bool CheckForCollisions(float fromX)
    {
        var at = Transform.Position;
        var from = CellOf(fromX, direction);
        var to = CellOf(at.X, direction);
        var step = to >= from ? 1 : -1;
        for (var cell = from; ; cell += step)
        {
            var x = cell == to ? at.X : cell;
            if (owner is not null && owner.IsShieldActive()
                && worldManager!.GetBlockingObjectAtWorldPosition(x - ShieldLookAhead * direction, at.Z) is { ActiveInHierarchy: true })
            {
                var turn = targetPosition.X >= 0 ? -90 : 90;
                LaneContext.Pool.GetPooledGameObject(HitEffectKey, new Vector3(x, at.Y, at.Z), Rotations.Euler(0, turn, 0));
                Cleanup();
                return true;
            }
            if (!hasKilledPlayer && player is not null && at.Z == player.Transform.Position.Z && cell == (int)player.Transform.Position.X)
            {
                HitPlayer(player);
            }
            if (cell == to)
            {
                return false;
            }
        }
    }

    private void HitPlayer(PlayerController avatar)
    {
        hasKilledPlayer = true;
        // A dead avatar can be crossed by the rest of its row's meteors: only the first death counts.
        if (!avatar.IsAlive)
        {
            return;
        }
        CountMeteorDeath(GlobalController.instance);
        avatar.Kill(DeathTypes.TrainSide, Owner);
    }

    /// <summary>Counts a meteor death towards the secret character and brings it at the fifth.</summary>
    public static void CountMeteorDeath(GlobalController global)
    {
        if (global.GetCharacterById(UnlockCharacterId) is not { unlocked: false } || !global.CanUnlockSecretCharacters())
        {
            return;
        }
        DataKeys.MeteorDeathCount = MathEx.AddSaturating(DataKeys.MeteorDeathCount, 1);
        if (DataKeys.MeteorDeathCount >= DeathsToUnlock)
        {
            global.UnlockSecretCharacter(UnlockCharacterId);
        }
    }
}
