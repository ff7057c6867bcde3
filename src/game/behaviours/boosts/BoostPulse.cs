/*
 * Eases a mesh between its normal scale and a squat one on a repeating timer. The owner calls
 * Restart when it comes into use and Tick once a frame; Tick picks the target scale from the timer
 * and moves the mesh part of the way there.
 */
namespace Vembleton.Game.Behaviours.Boosts;

/// <summary>The squat-and-stretch of boosts and missiles: the mesh squashes for the second half of every 0.8 s.</summary>
public sealed class BoostPulse
{
    private static readonly Vector3 Squat = new(1.1f, 0.9f, 1.1f);

    private readonly PasrTimer cutePasr = new(0, 0.4f, 0, 0.4f);
    private Vector3 desiredMeshScale = Vector3.One;

    public void Restart()
    {
        desiredMeshScale = Vector3.One;
        cutePasr.Reset();
    }

    public void Tick(Transform? meshTransform, float deltaTime)
    {
        cutePasr.Tick(deltaTime);
        if (cutePasr.isFinished())
        {
            desiredMeshScale = Vector3.One;
            cutePasr.Reset();
        }
        if (cutePasr.reachedSustain())
        {
            desiredMeshScale = Squat;
        }
        if (meshTransform is not null)
        {
            // At dt 0.02 the mesh covers 0.3 of the remaining way. The clamp makes a frame of 1/15
            // s or longer land on the target instead of passing it.
            meshTransform.LocalScale = Vector3.Lerp(meshTransform.LocalScale, desiredMeshScale, Maths.Clamp01(15 * deltaTime));
        }
    }
}
