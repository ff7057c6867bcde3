namespace Vembleton.Game.Run.Avatar;

/// <summary>The idle wobble that every hopper body shares: swell on its envelope's sustain, settle when it ends, and again.</summary>
public static class IdleWobble
{
    public static readonly Vector3 WobbleScale = new(1.1f, 0.9f, 1.1f);

    public static void Step(PasrTimer cutePasr, float dt, ref Vector3 desiredMeshScale)
    {
        cutePasr.Tick(dt);
        if (cutePasr.isFinished())
        {
            desiredMeshScale = Vector3.One;
            cutePasr.Reset();
        }
        else if (cutePasr.reachedSustain())
        {
            desiredMeshScale = WobbleScale;
        }
    }
}
