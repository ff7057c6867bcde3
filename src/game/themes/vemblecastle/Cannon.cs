namespace Vembleton.Game.Themes.VembleCastle;

/// <summary>
/// A cannon on a castle lawn. The first player to step into it is loaded, hears the fuse tick twice, and is fired in an arc over
/// the road, rails or moat ahead to the lawn beyond. It fires once for each time it is placed.
/// </summary>
public sealed class Cannon : PoolableObject
{
    private const float CaptureSize = 0.5f;
    private const float LoadTime = 0.5f;
    private const float ArcHeight = 5;
    private const float FlightSpeed = 10;
    private const float LongestFlight = 5;

    /// <summary>The loaded player's figure, shown in the barrel and flown in their place.</summary>
    public QAnimator? playerInCannon;
    public Renderer? playerInCannonRenderer;
    [Required] public Transform cannonPlayer = null!;
    public SoundSource? cannonTickSfx;
    public SoundSource? cannonEnterSfx;
    public SoundSource? cannonShootSfx;
    public ParticleSystem? fireParticles;
    public Vector3 fromPos;
    public Vector3 toPos;
    public bool hasPlayer;

    public void Setup(Vector3 fromPos, Vector3 toPos)
    {
        (this.fromPos, this.toPos) = (fromPos, toPos);
        hasPlayer = false;
        ShowFigure(false);
        ResetFigure();
    }

    public override void OnPooledEnable() => Setup(Transform.Position, Transform.Position);

    protected override void OnFrame()
    {
        if (hasPlayer)
        {
            return;
        }
        var at = Transform.Position;
        foreach (var player in LaneContext.Players)
        {
            var p = player.Transform.Position;
            if (player.IsAlive && !player.waitingForEagle && VemblePhysics.IsPointInRect(p.X, p.Z, at.X, at.Z, CaptureSize, CaptureSize))
            {
                hasPlayer = true;
                CapturePlayer(player);
                return;
            }
        }
    }

    public void CapturePlayer(PlayerController player)
    {
        ResetFigure();
        if (player.playerCharacter is { } character)
        {
            playerInCannon?.PlayAnimation(character.GetIdleAnimation().name);
        }
        ShowAvatar(player, false);
        ShowFigure(true);
        player.InputDisabled = true;
        StartRoutine(ShootPlayer(player));
    }

    /// <summary>A point of the curve through p0 to p3 that p1 and p2 pull towards them.</summary>
    public static Vector3 CubeBezier3(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1 - t;
        return (u * u * u * p0) + (3 * u * u * t * p1) + (3 * u * t * t * p2) + (t * t * t * p3);
    }

    public IEnumerator<Wait> ShootPlayer(PlayerController player)
    {
        cannonEnterSfx?.Play();
        yield return Wait.Seconds(LoadTime);
        cannonTickSfx?.Play();
        yield return Wait.Seconds(LoadTime);
        cannonTickSfx?.Play();
        yield return Wait.Seconds(LoadTime);

        cannonShootSfx?.Play();
        fireParticles?.Play();
        var zDist = MathF.Min(toPos.Z - fromPos.Z, LongestFlight);
        var p0 = fromPos;
        var p3 = toPos + new Vector3(0, 0.25f, 0);
        var p1 = Vector3.Lerp(fromPos, toPos, 0.5f) with { Y = ArcHeight };
        var p2 = Vector3.Lerp(fromPos, toPos, 0.8f) with { Y = ArcHeight };
        for (var relZ = 0f; relZ < zDist;)
        {
            relZ += FlightSpeed * Time.Delta;
            var t = Easing.EaseOut(Math.Clamp(relZ / zDist, 0, 1), EasingType.Sine);
            cannonPlayer.Position = CubeBezier3(p0, p1, p2, p3, t);
            yield return Wait.Frame;
        }

        ShowFigure(false);
        ShowAvatar(player, true);
        Land(player);
    }

    /// <summary>
    /// Puts the player down on the far lawn, facing on. The rows flown count as hops forward would, for the score and for the
    /// lanes left behind.
    /// </summary>
    private void Land(PlayerController player)
    {
        var rows = Maths.RoundToInt(toPos.Z) - Maths.RoundToInt(player.Transform.Position.Z);
        player.SetPosition(toPos);
        player.SetDirection(TouchController.Up);
        player.InputDisabled = false;
        if (player.IsAlive && GameController.instance.Exists())
        {
            for (var row = 0; row < rows; row++)
            {
                player.AddPoints(1);
                GameController.instance.worldManager.HopRemoveLane();
            }
        }
    }

    private static void ShowAvatar(PlayerController player, bool show)
    {
        if (player.CharacterMeshTransform.Owner.Get<Renderer>() is { } renderer)
        {
            renderer.Enabled = show;
        }
    }

    private void ResetFigure()
    {
        cannonPlayer.LocalScale = Vector3.One;
        cannonPlayer.LocalRotation = Quaternion.Identity;
        cannonPlayer.LocalPosition = Vector3.Zero;
    }

    private void ShowFigure(bool show)
    {
        if (playerInCannonRenderer is not null)
        {
            playerInCannonRenderer.Enabled = show;
        }
    }
}
