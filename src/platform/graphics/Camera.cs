using System.Runtime.InteropServices;

namespace Vembleton.Platform;

/// <summary>Draws the layers it sees, looking along its object's +z, onto the screen or into a target.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The running cameras in drawing order.</summary>
    public static ReadOnlySpan<Camera> All
    {
        get
        {
            var cameras = CollectionsMarshal.AsSpan(Running);
            SmallSort.Stable(cameras, static camera => camera.Depth);
            return cameras;
        }
    }

    /// <summary>The first camera to draw on the screen.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.Target is null)
                {
                    return camera;
                }
            }
            return null;
        }
    }

    [Authored]
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60;

    [Authored]
    public float Near { get; set; } = 0.3f;

    [Authored]
    public float Far { get; set; } = 100;

    /// <summary>Cameras of higher depth draw later.</summary>
    [Authored]
    public float Depth { get; set; }

    [Authored]
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary><see cref="Layers"/> as bits.</summary>
    public int CullingMask
    {
        get => Layers;
        set => Layers = value;
    }

    [Authored]
    public ClearMode Clear { get; set; } = ClearMode.SolidColor;

    [Authored]
    public Color Background { get; set; } = Color.Black;

    /// <summary>Null draws on the screen.</summary>
    [Authored]
    public RenderTarget? Target { get; set; }

    /// <summary>The share of the screen or target that it draws on.</summary>
    [Authored]
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Replaces <see cref="Lighting.Ambient"/> for this camera.</summary>
    [Authored]
    public Color? Ambient { get; set; }

    public Rect PixelRect
    {
        get
        {
            var size = Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
            return new Rect(Viewport.Min * size, Viewport.Size * size);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>World space to clip space, where x, y and z each run from -1 to 1.</summary>
    public Matrix4x4 ViewProjection => ViewProjectionFor(Aspect);

    public Matrix4x4 ViewProjectionFor(float aspect)
    {
        var view = Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
        var zoom = 1 / HalfHeightAt(1);
        var projection = Matrix4x4.CreateScale(zoom / aspect, zoom, (Orthographic ? 2 : Far + Near) / (Far - Near));
        projection.M43 = -(Orthographic ? Far + Near : 2 * Far * Near) / (Far - Near);
        (projection.M34, projection.M44) = Orthographic ? (0, 1) : (1, 0);
        return view * projection;
    }

    /// <summary>Viewport points run from (0, 0) at the bottom left to (1, 1); z is the distance in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var height = 2 * HalfHeightAt(point.Z);
        return Transform.Position + Transform.Rotation.Rotate(new Vector3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z));
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var height = 2 * HalfHeightAt(local.Z);
        return new Vector3(local.X / (height * Aspect) + 0.5f, local.Y / height + 0.5f, local.Z);
    }

    public Vector2 ScreenToViewport(Vector2 pixel) => (pixel - PixelRect.Min) / PixelRect.Size;

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(new Vector3(ScreenToViewport(point.AsVector2()), point.Z));

    public Vector3 ScreenToWorld(Vector2 pixel) => ScreenToWorld(new Vector3(pixel, 0));

    public Vector3 WorldToScreen(Vector3 point)
    {
        var inView = WorldToViewport(point);
        return new Vector3(PixelRect.Min + inView.AsVector2() * PixelRect.Size, inView.Z);
    }

    /// <summary>
    /// The point, <paramref name="depth"/> in front of this camera, that shows at the pixel where <paramref name="other"/> shows
    /// a world point: how something seen in play gets a marker under the interface's camera.
    /// </summary>
    public Vector3 FromCamera(Camera other, Vector3 worldPoint, float depth) =>
        ScreenToWorld(new Vector3(other.WorldToScreen(worldPoint).AsVector2(), depth));

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var start = ViewportToWorld(new Vector3(point, Near));
        return new Ray(start, Orthographic ? Transform.Forward : start - Transform.Position);
    }

    public Ray ScreenPointToRay(Vector2 pixel) => ViewportPointToRay(ScreenToViewport(pixel));

    /// <summary>Draws into <see cref="Target"/> now, enabled or not.</summary>
    public void Render()
    {
        if (Target is not null && Graphics.Device is null)
        {
            Array.Fill(Target.Pixels, Background);
        }
        else if (Target is not null)
        {
            Graphics.Device!.Render(this);
        }
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private float HalfHeightAt(float distance) => Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2);
}
