namespace Vembleton.Platform.Drawing;

/// <summary>The sun's view of what a camera sees, moved only in whole texels so that the edges of shadows do not crawl.</summary>
/// <param name="ToClip">World space to the shadow map's clip space.</param>
/// <param name="Texel">The larger side of one texel, in world units.</param>
public readonly record struct ShadowFit(Matrix4x4 ToClip, float Texel)
{
    public const int MapSize = 2048;

    /// <summary>How far beyond the view, towards the sun, things still cast into it.</summary>
    private const float Reach = 30;

    /// <summary>Shadows fall on this much height above the ground; a fixed figure keeps the fit still as things come and go.</summary>
    private const float ShadowedHeight = 3;

    /// <summary>The map's sides grow in steps of this many units, as every change of size makes the edges jump.</summary>
    private const float SizeStep = 2;

    public static ShadowFit Around(in Matrix4x4 viewProjection, Bounds receivers, Vector3 sunlight)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(sunlight)));
        var seen = SeenNearGround(viewProjection, receivers, toSun);
        var whole = receivers.Transformed(toSun);
        if (seen is not { } area || whole.Size.X * whole.Size.Y < area.Size.X * area.Size.Y || receivers.Min.Y > ShadowedHeight)
        {
            area = whole;
        }

        var size = Lighting.CloseFitShadows
            ? Vector2.Max(area.Size.AsVector2(), Vector2.One)
            : Vector2.Round(area.Size.AsVector2() / SizeStep + new Vector2(0.6f)) * SizeStep;
        var texel = size / MapSize;
        var centre = new Vector3(Vector2.Round(area.Center.AsVector2() / texel) * texel, area.Center.Z);
        var scale = new Vector3(2 / size.X, 2 / size.Y, 1 / (area.Extents.Z + Reach));
        return new ShadowFit(toSun * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(scale), MathF.Max(texel.X, texel.Y));
    }

    /// <summary>Where the view's corner rays pass through the shadowed heights, in the sun's space; null unless they all look down.</summary>
    private static Bounds? SeenNearGround(in Matrix4x4 viewProjection, Bounds receivers, in Matrix4x4 toSun)
    {
        Matrix4x4.Invert(viewProjection, out var toWorld);
        Bounds? seen = null;
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1);
            var near = Unproject(new Vector3(clip, -1), toWorld);
            var ray = (Unproject(new Vector3(clip, 1), toWorld) - near).Normalized();
            if (ray.Y > -0.1f || receivers.Max.Y < 0)
            {
                return null;
            }
            var height = corner < 4 ? 0 : ShadowedHeight;
            var point = new Bounds(Vector3.Transform(near + ray * ((height - near.Y) / ray.Y), toSun), Vector3.Zero);
            seen = seen?.Union(point) ?? point;
        }
        return seen;
    }

    private static Vector3 Unproject(Vector3 clip, in Matrix4x4 toWorld)
    {
        var point = Vector4.Transform(clip, toWorld);
        return point.AsVector3() / point.W;
    }
}
