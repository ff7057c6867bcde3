/*
 * Counts nextIn down, lets StartGhost add a figure when it runs out, and slides the live ghosts
 * towards lower x until they reach LeaveAtX. Positions here are local, so the crossing moves along
 * with the banner's parent. Figures and speeds share an index in ghosts.Live and ghosts.Speeds.
 * Disabling the component clears the ghosts.
 */
namespace Vembleton.Game.Themes.Maze;

/// <summary>Sends ghosts across the back of the maze banner now and then, each in one of the four colours at its own pace.</summary>
public sealed class QuibManAnimationGhostSpawner : Component
{
    public const float LeaveAtX = -10;

    [Required] public SceneObject ghost = null!;
    public string[] ghostAnimations = ["quibghost_red_right", "quibghost_blue_right", "quibghost_orange_right", "quibghost_pink_right"];
    public float minGhostSpeed = 1.5f;
    public float maxGhostSpeed = 3;

    private readonly QuibBannerFigures ghosts = new();
    private float nextIn = -1;

    /// <summary>
    /// The two draws add up to a first wait of between 1 and 8 seconds; later waits use the second
    /// range alone.
    /// </summary>
    protected override void OnFirstFrame() => nextIn = Rng.Effects.Range(0f, 2f) + Rng.Effects.Range(1f, 6f);

    /// <summary>How many are crossing now.</summary>
    public int Crossing => ghosts.Live.Count;

    protected override void OnDisabled() => ghosts.RemoveAll();

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (nextIn >= 0)
        {
            nextIn -= dt;
            if (nextIn < 0)
            {
                StartGhost();
                nextIn = Rng.Effects.Range(1f, 6f);
            }
        }
        for (var i = ghosts.Live.Count - 1; i >= 0; i--)
        {
            var figure = ghosts.Live[i].Transform;
            if (figure.LocalPosition.X > LeaveAtX)
            {
                figure.LocalPosition -= new Vector3(ghosts.Speeds[i] * dt, 0, 0);
            }
            else
            {
                ghosts.Remove(i);
            }
        }
    }

    private void StartGhost()
    {
        // The ghost becomes a sibling of the spawner, so copying the spawner's local position puts
        // it on the same spot.
        var parent = Transform.Parent ?? Transform;
        var figure = ghosts.Make(ghost, parent, 0);
        if (figure.GetInChildren<QAnimator>() is { } animator)
        {
            animator.PlayAnimation(ghostAnimations[Rng.Effects.Range(0, ghostAnimations.Length)]);
        }
        figure.Transform.LocalPosition = Transform.LocalPosition;
        // Make was given a speed of 0, so the real one is written to the last entry, which belongs
        // to the ghost just added.
        ghosts.Speeds[^1] = Rng.Effects.Range(minGhostSpeed, maxGhostSpeed);
    }
}
