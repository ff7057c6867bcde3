namespace Vembleton.Game.Behaviours.Clicker;

/// <summary>
/// Puts a monster on the screen for the avatar to beat: every released tap or swipe is a hit, one a frame, and a monster of level n
/// takes n + 2 of them before the next one drops in.
/// </summary>
public sealed class Tappion : Component
{
    public const float RespawnDelay = 1.2f;

    [Required] public PlayerController playerController = null!;
    [Required] public TappionProgressBar progressBar = null!;
    [Required] public TappionMonster monster = null!;

    /// <summary>Holds the monster's parts on the interface camera.</summary>
    [Required] public CameraAnchor uiRoot = null!;

    /// <summary>Released touches counted so far in the run; hits not yet applied wait here.</summary>
    public int jumpCount;

    public void DoKill()
    {
        progressBar.Owner.SetActive(false);
        monster.Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        PlayerController.OnTouch += HandleOnTouch;
        StartRoutine(ProgressionCoroutine());
        var cameraUI = GameController.instance.cameraUI;
        uiRoot.Transform.SetParent(cameraUI.Transform, keepWorldPose: false);
        uiRoot.Camera = cameraUI;
    }

    protected override void OnDisabled() => PlayerController.OnTouch -= HandleOnTouch;

    private void HandleOnTouch(int direction)
    {
        if (direction > 0 && monster.IsAlive())
        {
            jumpCount++;
        }
    }

    private IEnumerator<Wait> ProgressionCoroutine()
    {
        var nextThreshold = 3;
        var hitsForLevel = 3;
        var previousThreshold = 0;
        var appliedHits = 0;
        while (true)
        {
            if (playerController.isDead)
            {
                yield return Wait.Frame;
                yield break;
            }

            if (appliedHits < jumpCount)
            {
                appliedHits++;
                progressBar.SetProgress(Maths.Clamp01((appliedHits - previousThreshold) / (float)(nextThreshold - previousThreshold)), snap: false);
                if (appliedHits >= nextThreshold)
                {
                    previousThreshold = nextThreshold;
                    nextThreshold += hitsForLevel + 1;
                    hitsForLevel++;
                    monster.Die();
                    yield return Wait.Seconds(RespawnDelay);
                    progressBar.SetProgress(0, snap: true);
                    monster.Respawn();
                    continue;
                }
                monster.Hit();
            }

            yield return Wait.Frame;
        }
    }
}
