/*
 * Each frame slides the clown against its own forward direction and grows its mesh towards full
 * scale, then starts the tumble once the animator reports its current animation complete. Leaving
 * the pool only shrinks the mesh again, so position and facing are left to whoever places the
 * clown.
 */
namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>One of the clowns out of the car: it starts small, swells to full size and tumbles off backwards.</summary>
public sealed class StartingClown : PoolableObject
{
    public float moveSpeed = 1.2f;
    public float startScalePercent = 0.25f;
    public float scaleSpeed = 1.5f;
    public Transform? meshTransform;
    public QAnimator? qAnimator;
    public string tumbleAnimation = "char-clown-altjump-1";

    public override void OnPooledEnable() => meshTransform?.LocalScale = new Vector3(startScalePercent);

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }

        Transform.LocalPosition -= Transform.Forward * (moveSpeed * Time.Delta);
        if (meshTransform is { } mesh && mesh.LocalScale != Vector3.One)
        {
            mesh.LocalScale = Maths.MoveTowards(mesh.LocalScale, Vector3.One, scaleSpeed * Time.Delta);
        }
        if (qAnimator is { IsComplete: true } animator)
        {
            animator.PlayAnimation(tumbleAnimation);
        }
    }
}
