namespace Vembleton.Game.Behaviours.Voices;

/// <summary>
/// Hops with flair: every other hop or so turns into a spin, a flip, a cartwheel roll, or two or three of them at once. A flip or
/// a roll is a half turn, which leaves the dancer upside down until the next one.
/// </summary>
public sealed class Capoeira : Component
{
    private const float MoveSeconds = 0.25f;

    [Required] public Transform spinTarget = null!;
    [Required] public Transform flipTarget = null!;
    public PasrTimer rotTimer = new(0, 0, 0, MoveSeconds);
    public Vector3 spin;
    public float spinDir = 1;
    public PasrTimer flipTimer = new(0, 0, 0, MoveSeconds);
    public Vector3 flip;
    public float flipDir = 1;
    public float flipStartX;
    public PasrTimer rollTimer = new(0, 0, 0, MoveSeconds);
    public float rollDir = 1;
    public float rollStartZ;

    protected override void OnCreated()
    {
        // Idle until the first move: an envelope begins finished.
        rotTimer.Stop();
        flipTimer.Stop();
        rollTimer.Stop();
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (!rotTimer.isFinished())
        {
            spin.Y = spinDir * (1 - rotTimer.Tick(dt)) * 360;
        }
        if (!flipTimer.isFinished())
        {
            flip.X = flipStartX + flipDir * (1 - flipTimer.Tick(dt)) * 180;
        }
        if (!rollTimer.isFinished())
        {
            flip.Z = rollStartZ + rollDir * (1 - rollTimer.Tick(dt)) * 180;
        }
    }

    public void DoUpdatePlayerPosition()
    {
        spinTarget.LocalRotation = Rotations.Euler(spin);
        // One pivot for all three turns the whole model, spin and flip together.
        flipTarget.LocalRotation = flipTarget == spinTarget ? Rotations.Euler(flip.X, spin.Y, flip.Z) : Rotations.Euler(flip);
    }

    public void DoHop()
    {
        if (!(rotTimer.isFinished() && flipTimer.isFinished() && rollTimer.isFinished()) || Rng.Effects.Value <= 0.5f)
        {
            return;
        }
        var v = Rng.Effects.Value;
        if (v < 0.05f)
        {
            StartSpin();
            StartRoll();
            StartFlip();
            return;
        }
        var w = Rng.Effects.Value;
        switch (v < 0.35f, w)
        {
            case (true, > 0.66f):
                StartFlip();
                StartSpin();
                break;
            case (true, > 0.33f):
                StartFlip();
                StartRoll();
                break;
            case (true, _):
                StartSpin();
                StartRoll();
                break;
            case (false, > 0.6f):
                StartSpin();
                break;
            case (false, > 0.2f):
                StartFlip();
                break;
            default:
                StartRoll();
                break;
        }
    }

    private void StartSpin()
    {
        rotTimer.Reset();
        spinDir = Rng.Effects.Value > 0.5f ? 1 : -1;
    }

    private void StartFlip()
    {
        flipTimer.Reset();
        flipDir = Rng.Effects.Value > 0.5f ? 1 : -1;
        flipStartX = flip.X;
    }

    private void StartRoll()
    {
        rollTimer.Reset();
        rollDir = Rng.Effects.Value > 0.5f ? 1 : -1;
        rollStartZ = flip.Z;
    }
}
