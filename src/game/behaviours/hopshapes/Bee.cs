namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>
/// Hovers a little above the ground, bobbing, and now and then after landing (and at its end) breaks into a buzz that shakes it
/// from side to side for most of a second.
/// </summary>
public sealed class Bee : Component
{
    public const float Shake = 0.05f;

    public QAnimator? animator;
    public TrailRenderer? trailRenderer;
    public SoundClip[] buzzSound = [];
    public PlayerController? playerController;
    public Transform? playerTransform;
    public bool buzzActive;
    public PasrTimer buzzTimer = new(0, 0, 0, 0.8f);
    public bool toggle;

    private Color trailColour;

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        playerTransform = playerController.characterMeshTransform;
        buzzTimer = new PasrTimer(0, 0, 0, 0.8f);
        buzzTimer.Complete();
    }

    protected override void OnFrame() => buzzTimer.Tick(Time.Delta);

    public void FinishedHop()
    {
        if (Rng.Effects.Value > 0.5f && buzzTimer.isFinished())
        {
            StartBuzz();
        }
    }

    public void DoKill() => StartBuzz();

    public void StartBuzz()
    {
        buzzTimer.Reset();
        buzzActive = true;
        if (buzzSound.Length > 0)
        {
            SoundEmitter.instance.playRandomPitch(buzzSound[Rng.Effects.Range(0, buzzSound.Length)], 1);
        }
    }

    public void DoUpdatePlayerPosition()
    {
        if (playerTransform is not { } mesh)
        {
            return;
        }
        var dx = 0f;
        if (buzzTimer.isFinished())
        {
            buzzActive = false;
        }
        else if (buzzActive)
        {
            dx = toggle ? Shake : -Shake;
            toggle = !toggle;
        }
        var dy = playerController is { isDead: true } ? 0 : Maths.PingPong(Time.Now * 0.5f, 0.1f) + 0.1f;
        mesh.LocalPosition += new Vector3(dx, dy, 0);
    }

    /// <summary>Recolours the trail once the points it holds now have run out.</summary>
    public void SetTrailColor(Color colour)
    {
        trailColour = colour;
        StartRoutine(RecolourTrail());
    }

    private IEnumerator<Wait> RecolourTrail()
    {
        if (trailRenderer is not { } trail)
        {
            yield break;
        }
        yield return Wait.Seconds(trail.Time);
        // One colour, solid at the bee and fading to nothing where the trail runs out.
        trail.StartColor = trailColour with { A = 1 };
        trail.EndColor = trailColour with { A = 0 };
    }
}
