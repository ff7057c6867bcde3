namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>The hop envelopes and heights that the characters with a gait of their own give the avatar.</summary>
public static class HopShapes
{
    /// <summary>A hop made of its stages, given to the avatar once.</summary>
    public static void Give(float pause, float attack, float sustain, float release, float height) =>
        GameController.instance.playerController.SetHop(new PasrTimer(pause, attack, sustain, release), height);

    /// <summary>A short, springy arc whose attack and height are drawn afresh for every hop.</summary>
    public static void Springy(PlayerController avatar, PasrTimer hop)
    {
        var attack = Rng.Effects.Range(0.06f, 0.08f);
        hop.Init(0, attack, 0, 1.7f * attack);
        hop.Reset();
        avatar.SetHop(hop, attack + 0.35f + Rng.Effects.Range(0f, 0.1f));
    }
}

/// <summary>A long, hanging bound with a quick take-off.</summary>
public sealed class Kangaroo : Component
{
    protected override void OnFirstFrame() => HopShapes.Give(0, 0.1f, 0.01f, 0.08f, 0.7f);
}

/// <summary>A low, careful step.</summary>
public sealed class Tortoise : Component
{
    protected override void OnFirstFrame() => HopShapes.Give(0.01f, 0.07f, 0, 0.12f, 0.3f);
}

/// <summary>No hop at all: the snail glides from cell to cell, and its trail of slime stays on the ground.</summary>
public sealed class Snail : Component
{
    public PlayerController? player;
    public Transform? slime;

    protected override void OnFirstFrame()
    {
        player = GameController.instance.playerController;
        player.SetHop(null, 0);
    }

    public void DoUpdatePlayerPosition()
    {
        if (slime is { } trail)
        {
            trail.Position = trail.Position with { Y = 0.4f };
        }
    }
}

/// <summary>Faces straight ahead whatever way it hops, as a guard on parade would.</summary>
public sealed class QueensGuard : Component
{
    public PlayerController? playerController;
    public Transform? playerTransform;

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        playerTransform = playerController.characterMeshTransform;
    }

    public void DoUpdatePlayerPosition()
    {
        if (playerTransform is { } mesh)
        {
            mesh.LocalRotation = Quaternion.Identity;
        }
    }
}

/// <summary>On about every second hop the model spins a full turn in a quarter of a second.</summary>
public sealed class Torvik : Component
{
    public PlayerController? playerController;
    public Transform? playerTransform;
    public float extraf;
    public PasrTimer rotTimer = new(0, 0, 0, 0.25f);

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        playerTransform = playerController.characterMeshTransform;
        rotTimer.Complete();
    }

    protected override void OnFrame()
    {
        var wasRunning = !rotTimer.isFinished();
        rotTimer.Tick(Time.Delta);
        if (wasRunning)
        {
            extraf = (1 - rotTimer.GetValue()) * 360;
        }
    }

    public void DoHop()
    {
        if (Rng.Effects.Value > 0.5f && rotTimer.isFinished())
        {
            rotTimer.Reset();
        }
    }

    public void DoUpdatePlayerPosition()
    {
        if (playerTransform is { } mesh)
        {
            mesh.LocalRotation = Rotations.Euler(0, extraf, 0);
        }
    }
}
