/*
 * Follows the camera from behind while the game runs and draws rows of white pixels as backBlocker
 * gains ground in z. OnEagleFly hides the bird and sets glitchOutWorld, after which OnFrame also
 * drives the blocker forward by itself. The eagle event is subscribed to and dropped with the
 * pool's enable and disable calls, so a pooled instance doesn't react to it.
 */
namespace Vembleton.Game.Themes.Maze;

/// <summary>
/// The maze's answer to the eagle: it trails the view, and once a dawdler is sent for, the bird flies unseen while a
/// wall of white glitch pixels sweeps up the lanes behind the player.
/// </summary>
public sealed class QuibmanGlitchEffect : PoolableObject
{
    public const string PoolKey = "quib-glitch-wall";
    private const float RowHalfWidth = 14;

    public Transform? backBlocker;
    public ParticleSystem[] glitchBlocker = [];
    public float blockerZ;
    public float lastBlockerZ;
    public float emitSize = 0.7f;
    public bool glitchOutWorld;
    public float glitchSpeed = 10;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        // Pooled instances are reused, so a sweep begun in an earlier use has to be switched off
        // here.
        glitchOutWorld = false;
        Eagle.OnEagleFly += OnEagleFly;
    }

    public override void OnPooledDisable()
    {
        Eagle.OnEagleFly -= OnEagleFly;
        base.OnPooledDisable();
    }

    public void OnEagleFly(Eagle eagle)
    {
        eagle.qanimator.Renderer.Enabled = false;
        glitchOutWorld = true;
    }

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }

        FollowView();
        if (glitchOutWorld && backBlocker is not null)
        {
            backBlocker.Position += backBlocker.Forward * (glitchSpeed * Time.Delta);
        }

        if (backBlocker is null)
        {
            return;
        }

        blockerZ = backBlocker.Position.Z;
        // Rows depend on distance, not time: at speed 10 and spacing 0.7 the sweep draws roughly
        // fourteen a second. A blocker that moves back draws nothing until it passes its last row
        // by that spacing.
        if (blockerZ - lastBlockerZ > emitSize)
        {
            lastBlockerZ = blockerZ;
            foreach (var system in glitchBlocker)
            {
                if (!system.IsPlaying)
                {
                    system.Play();
                }
            }
            DrawGlitchRow();
        }
    }

    private void FollowView()
    {
        if (GameController.instance.OrNull() is not { isGameStarted: true })
        {
            return;
        }

        var position = Transform.Position;
        var cameraZ = PlayerView.Camera.Transform.Position.Z;
        // Never lets the wall lag more than 8 behind the camera, then eases it towards 3 behind at
        // one unit a second. With the camera at 20 and the wall at 5, it jumps to 12 and creeps on
        // towards 17.
        var from = position with { Z = MathF.Max(position.Z, cameraZ - 8) };
        Transform.Position = Maths.MoveTowards(from, position with { Z = cameraZ - 3 }, Time.Delta);
    }

    private void DrawGlitchRow()
    {
        if (glitchBlocker.Length == 0)
        {
            return;
        }

        var y = Transform.Position.Y;
        // Half as large again as the spacing, so neighbouring pixels overlap and the row looks
        // solid.
        var size = emitSize * 1.5f;
        for (var x = -RowHalfWidth; x < RowHalfWidth; x += emitSize)
        {
            var lifetime = Rng.Effects.Range(2f, 10f);
            var emitter = glitchBlocker[Rng.Effects.Range(0, glitchBlocker.Length)];
            // The draw gives 0 to 9, so about eight cells in ten are filled and the row keeps
            // ragged gaps.
            if (Rng.Effects.Range(0, 10) <= 7)
            {
                emitter.Emit(new Vector3(x, y, lastBlockerZ), Vector3.Zero, size, lifetime, Color.White);
            }

            if (Rng.Effects.Range(0, 10) <= 7)
            {
                lifetime = Rng.Effects.Range(2f, 3f);
                // A separate draw throws a shorter-lived pixel 0.7 to 5.6 ahead of the row, which
                // breaks up the wall's front edge.
                var offset = Rng.Effects.Range(emitSize, emitSize * 8);
                emitter = glitchBlocker[Rng.Effects.Range(0, glitchBlocker.Length)];
                emitter.Emit(new Vector3(x, y, lastBlockerZ + offset), Vector3.Zero, size, lifetime, Color.White);
            }
        }
    }
}
