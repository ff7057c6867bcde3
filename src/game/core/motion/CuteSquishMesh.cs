/*
 * Eases the object's local scale towards a target that a looping timer switches between squashed
 * and baseScale. The timer is made on the first frame and ticks only after startDelay has run out.
 */
namespace Vembleton.Game.Core.Motion;

/// <summary>Squashes and recovers, over and over, as if breathing.</summary>
public sealed class CuteSquishMesh : Component
{
    private const float Beat = 0.4f;
    private const float Stiffness = 15;

    private static readonly Vector3 Squashed = new(1.1f, 0.9f, 1.1f);

    public bool randomizeStart;
    public bool randomizeAttack = true;
    public float baseScale = 1;
    public bool scaleX = true;
    public bool scaleY = true;
    public bool scaleZ = true;
    public float startDelay;

    private PasrTimer cutePasr = null!;
    private Vector3 desiredMeshScale = Vector3.One;

    protected override void OnFirstFrame()
    {
        startDelay = randomizeStart ? Rng.Range(0.1f, 0.5f) : startDelay;
        // A random attack makes the cycle lengths differ, so copies drift out of step.
        cutePasr = new PasrTimer(0, randomizeAttack ? Beat - 0.1f * Rng.Value : Beat, 0, Beat);
        cutePasr.Reset();
    }

    protected override void OnFrame()
    {
        if (startDelay > 0)
        {
            startDelay -= Time.Delta;
            return;
        }
        cutePasr.Tick(Time.Delta);
        if (cutePasr.isFinished())
        {
            desiredMeshScale = new Vector3(baseScale);
            cutePasr.Reset();
        }
        if (cutePasr.reachedSustain())
        {
            desiredMeshScale = Squashed * baseScale;
        }
        // Each frame closes a share of the remaining gap: at 0.02 seconds, 15 * 0.02 is 0.3 of it.
        var eased = Maths.Lerp(Transform.LocalScale, desiredMeshScale, Stiffness * Time.Delta);
        // An axis that is switched off is held at baseScale, whatever scale it had.
        Transform.LocalScale = new Vector3(scaleX ? eased.X : baseScale, scaleY ? eased.Y : baseScale, scaleZ ? eased.Z : baseScale);
    }
}
