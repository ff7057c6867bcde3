namespace Vembleton.Platform;

/// <summary>Where a ray or line first met a collider.</summary>
public readonly record struct RaycastHit(BoxCollider Collider, float Distance, Vector3 Point)
{
    public SceneObject Owner => Collider.Owner;

    public Transform Transform => Collider.Transform;
}
