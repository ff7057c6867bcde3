namespace Vembleton.Game.Behaviours.Flybys;

/// <summary>The flight that both kinds of aircraft make: across from one mark to the other, nose first, then out of sight.</summary>
internal static class FlyBy
{
    public static IEnumerator<Wait> Cross(Transform root, Transform from, Transform to, float duration)
    {
        root.Owner.SetActive(true);
        var travel = to.Position - from.Position;
        if (travel.LengthSquared() > 0)
        {
            root.Rotation = RightAxisAlong(-Vector3.Normalize(travel));
        }

        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            root.Position = Vector3.Lerp(from.Position, to.Position, elapsed / duration);
            yield return Wait.EndOfFrame;
        }

        root.Position = to.Position;
        root.Owner.SetActive(false);
    }

    /// <summary>A turn whose right axis points along the direction given, upright where it can be.</summary>
    private static Quaternion RightAxisAlong(Vector3 right)
    {
        var up = MathF.Abs(Vector3.Dot(right, Vector3.UnitY)) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var forward = Vector3.Normalize(Vector3.Cross(right, up));
        up = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            up.X, up.Y, up.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1));
    }
}
