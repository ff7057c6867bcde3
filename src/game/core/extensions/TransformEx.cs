namespace Vembleton.Game.Core;

/// <summary>Rotations between a transform's frame and the world's.</summary>
public static class TransformEx
{
    public static Quaternion InverseTransformRotation(this Transform transform, Quaternion worldQ) =>
        Quaternion.Inverse(transform.Rotation) * worldQ;

    public static Quaternion TransformRotation(this Transform transform, Quaternion localQ) => transform.Rotation * localQ;
}
