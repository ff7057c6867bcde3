/*
 * Each planting rewinds the timer and shrinks the flower to nothing, and OnFrame then eases it up
 * to full size and goes idle. The scale is put on mesh, or on the object's own transform when no
 * mesh is set.
 */
namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>A flower that pops up from nothing each time it is planted.</summary>
public sealed class Daffodil : PoolableObject
{
    public Transform? mesh;

    private readonly PasrTimer grow = new(0, 0.3f, 0.2f, 0);
    private bool growing;

    public override void OnPooledEnable()
    {
        grow.Reset();
        growing = true;
        (mesh ?? Transform).LocalScale = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (isPooled || !growing)
        {
            return;
        }

        var target = mesh ?? Transform;
        if (grow.isFinished())
        {
            // Sets full size outright, since the last eased value need not be exactly one.
            target.LocalScale = Vector3.One;
            growing = false;
            return;
        }
        target.LocalScale = new Vector3(Maths.Lerp(0, 1, Easing.EaseInOut(grow.GetValue(), EasingType.Sine)));
        grow.Tick(Time.Delta);
    }
}
