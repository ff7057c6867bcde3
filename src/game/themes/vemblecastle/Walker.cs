/*
 * Drives a guard through three states, Normal, Alert and Pursue, with a separate squished flag
 * that overrides them all. Setup finds how far he may walk from the cell he stands in, so he must
 * be placed before it runs. Each frame OnFrame moves him and then calls CheckForPlayer, which
 * settles stomps and touches first and only then looks for players on his row to change his state.
 * Once squished he only flattens, until Setup clears the flag.
 */
namespace Vembleton.Game.Themes.VembleCastle;

/// <summary>
/// A castle guard who paces his lawn between whatever stands on it. When a player comes onto his row he starts, shouts, and
/// chases along it at a run. A player he walks into while they stand is flattened; one who lands on him flattens him instead.
/// Now and then a guard has dropped a gem.
/// </summary>
public sealed class Walker : Component
{
    public const string GemPoolKey = "Castle-Gem";
    private const float GemChance = 0.1f;
    private const float PatrolLimit = 3;
    private const float AlertHop = 0.2f;
    private const float StompSize = 0.9f;
    private const float TouchSize = 0.5f;

    public enum State
    {
        Normal = 0,
        Alert = 1,
        Pursue = 2,
    }

    [Required] public Transform root = null!;
    public SoundSource? speakingSfx;
    public SoundSource? deathSfx;
    public Renderer? normalRenderer;
    public Renderer? alertRenderer;
    public Renderer? pursueRenderer;
    public float patrolSpeed = 1;
    public bool headingLeft;
    public float minX;
    public float maxX;
    public bool squished;
    public State currState;
    public Vector3 desiredMeshScale = Vector3.One;

    private readonly PasrTimer splatPasr = new(0, 0, 0, 0.1f);
    private readonly PasrTimer spreadPasr = new(0, 0, 0, 0.5f);

    /// <summary>Run by the spawner once the guard stands on his lawn.</summary>
    public void Setup()
    {
        splatPasr.Init(0, 0, 0, 0.1f);
        spreadPasr.Init(0, 0, 0, 0.5f);
        // Both the target and the actual scale go back to full size, or a guard who had been
        // flattened would start out flat.
        desiredMeshScale = root.LocalScale = Vector3.One;
        squished = false;
        headingLeft = Rng.Value > 0.5f;
        SetState(State.Normal);
        FindPatrolRange();
        // The daily level is tested first, so no gem and no gem draw happens there; elsewhere one
        // guard in ten, on average, leaves one.
        if (!LaneContext.IsDailyLevel && Rng.Value < GemChance)
        {
            SpawnGem();
        }
    }

    /// <summary>Leaves a gem where he stands.</summary>
    public void SpawnGem() => ObjectPooler.instance.GetPooledGameObject(GemPoolKey, Transform.Position, Quaternion.Identity);

    /// <summary>He walks from the block on his left to the block on his right, never beyond the third column.</summary>
    private void FindPatrolRange()
    {
        var grid = LaneContext.World;
        var (x0, z0) = (Maths.RoundToInt(Transform.Position.X), Maths.RoundToInt(Transform.Position.Z));
        var left = x0;
        // Looks at the next cell before stepping into it. From column 0, a block at -2 stops him
        // at -1, which makes minX -1.25; on an open row the last step is taken from -3, so he ends
        // at -4 and minX is -4.25. The right side mirrors this.
        while (left >= -PatrolLimit && !IsBlocked(grid, left - 1, z0))
        {
            left--;
        }
        var right = x0;
        while (right <= PatrolLimit && !IsBlocked(grid, right + 1, z0))
        {
            right++;
        }
        (minX, maxX) = (left - 0.25f, right + 0.25f);
    }

    private static bool IsBlocked(WorldManager grid, int x, int z) =>
        grid.GetBlockingObjectAtWorldPosition(x, z) is { ActiveInHierarchy: true };

    /// <summary>
    /// Shows the one figure that belongs to the state and hides the other two; change state through
    /// here, or the look and currState drift apart.
    /// </summary>
    public void SetState(State s)
    {
        Show(normalRenderer, s == State.Normal);
        Show(alertRenderer, s == State.Alert);
        Show(pursueRenderer, s == State.Pursue);
        currState = s;
    }

    private static void Show(Renderer? renderer, bool show)
    {
        if (renderer is not null)
        {
            renderer.Enabled = show;
        }
    }

    protected override void OnFrame()
    {
        var at = Transform.Position;
        var groundY = LaneContext.World.GetHeightForZ(at.Z);
        // Returning here keeps a flattened guard from walking, killing or being stomped again.
        if (squished)
        {
            splatPasr.Tick(Time.Delta);
            spreadPasr.Tick(Time.Delta);
            // The timers shape the target: a spread value of 1 keeps the width at 1, and 0 doubles
            // it. The 0.05 keeps the target height above a splat value of 0.
            desiredMeshScale = new Vector3(2 - spreadPasr.GetValue(), splatPasr.GetValue() + 0.05f, 1);
            // Closes a share of the gap each frame, a quarter at 60 frames a second; the clamp
            // keeps a long frame from overshooting the target.
            var scale = Vector3.Lerp(root.LocalScale, desiredMeshScale, Math.Clamp(15 * Time.Delta, 0, 1));
            root.LocalScale = scale with { Y = MathF.Max(scale.Y, 0.1f) };
            // Set back on the ground, since he may have been stomped while raised by his alert
            // hop.
            Transform.Position = at with { Y = groundY };
            return;
        }

        var facing = headingLeft ? -1 : 1;
        if (currState == State.Alert)
        {
            at.Y = groundY + AlertHop;
        }
        else
        {
            // Pursuit doubles the pace, so the default speed of 1 becomes 2 units a second.
            var step = patrolSpeed * Time.Delta * (currState == State.Pursue ? 2 : 1);
            at.X += headingLeft ? -step : step;
            // Only the end he is heading for can turn him, and he is put exactly on it. This holds
            // in pursuit too: he runs back and forth within his range and does not steer after the
            // player.
            if (headingLeft && at.X <= minX)
            {
                (at.X, headingLeft) = (minX, false);
            }
            else if (!headingLeft && at.X >= maxX)
            {
                (at.X, headingLeft) = (maxX, true);
            }
            at.Y = groundY;
        }
        // A negative width mirrors the figure, so -1 faces him left.
        root.LocalScale = root.LocalScale with { X = facing };
        Transform.Position = at;
        // Comes after the move, because the check reads his position back from the transform.
        CheckForPlayer();
    }

    /// <summary>A player who is flying or cannot be hurt passes through him unharmed.</summary>
    public void CheckForPlayer()
    {
        var at = Transform.Position;
        foreach (var player in LaneContext.Players)
        {
            if (squished)
            {
                break;
            }
            var p = player.Transform.Position;
            // The stomp is tested before the touch and over a larger area, so a player in
            // mid-move, or with input disabled, flattens him where a standing one would be killed.
            if ((player.IsMoving || player.InputDisabled) && VemblePhysics.IsPointInRect(p.X, p.Z, at.X, at.Z, StompSize, StompSize))
            {
                Squish();
            }
            else if (player is { IsAlive: true, Flying: false, Invincible: false }
                && VemblePhysics.IsPointInRect(p.X, p.Z, at.X, at.Z, TouchSize, TouchSize))
            {
                player.Kill(DeathTypes.Squash);
            }
        }
        if (squished)
        {
            return;
        }

        var row = Maths.RoundToInt(at.Z);
        // The first player found on his row decides and ends the search. A guard already alert or
        // pursuing is left alone, so the shout is not started again each frame.
        foreach (var player in LaneContext.Players)
        {
            if (Maths.RoundToInt(player.Transform.Position.Z) == row)
            {
                if (currState == State.Normal)
                {
                    // The heading is picked once, towards the player's side at the moment he
                    // notices them.
                    headingLeft = player.Transform.Position.X < at.X;
                    StartRoutine(BecomeAlert());
                }
                return;
            }
        }
        // Reached only when no player is on his row, which ends the chase.
        if (currState != State.Normal)
        {
            SetState(State.Normal);
        }
    }

    /// <summary>
    /// He stands still and raised for half a second, as OnFrame skips the walk during Alert, and
    /// then starts to run.
    /// </summary>
    public IEnumerator<Wait> BecomeAlert()
    {
        SetState(State.Alert);
        speakingSfx?.Play();
        yield return Wait.Seconds(0.5f);
        SetState(State.Pursue);
    }

    /// <summary>
    /// Only marks him and restarts the timers; OnFrame does the flattening over the next frames.
    /// </summary>
    public void Squish()
    {
        squished = true;
        splatPasr.Reset();
        spreadPasr.Reset();
        deathSfx?.Play();
    }
}
