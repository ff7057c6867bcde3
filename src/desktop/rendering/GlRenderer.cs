/*
 * Draws every camera of Camera.All and then the overlays. DrawFrame first calls Render on each
 * camera, then DrawScreen gives the window to the cameras without a target, in list order, and
 * lays the overlays over them. Window and texture cameras share DrawCamera, which refills the
 * single DrawPlan, draws the shadow map if the plan has a shadow, and paints directly or through
 * the image effects. The next camera overwrites the plan, so one camera must be finished before
 * another begins.
 */
namespace Vembleton.Desktop.Rendering;

/// <summary>Draws the engine's cameras and overlays with OpenGL, on the window or into textures.</summary>
internal sealed partial class GlRenderer : IGraphicsDevice
{
    private readonly GpuResources resources = new();
    private readonly GpuState state = new();
    private readonly DrawPlan view = new();
    private readonly QuadList overlays = new();
    private readonly GpuTexture?[] effectPictures = new GpuTexture?[2];
    private readonly CallPainter painter;
    private ShadowMap? shadowMap;

    public GlRenderer() => painter = new CallPainter(resources, state);

    public void DrawFrame(int width, int height)
    {
        GpuTexture.FreeForgotten();
        foreach (var camera in Camera.All)
        {
            camera.Render();
        }
        DrawScreen(new Surface(0, width, height));
    }

    public void Render(Camera camera) => DrawCamera(camera, new Surface(resources.Of(camera.Target!)), camera.Viewport);

    public void ReadBack(RenderTarget target) => resources.Of(target).Read(target.Pixels);

    private void DrawScreen(Surface surface)
    {
        var wholeScreen = new Rect(0, 0, 1, 1);
        // Black is laid down unless the main camera wipes the colour of the whole window itself;
        // otherwise pixels that no camera covers would keep an earlier picture.
        if (Camera.Main is not { Clear: ClearMode.SolidColor or ClearMode.Skybox } first || first.Viewport != wholeScreen)
        {
            surface.Open(surface.Whole);
            state.Clear(Color.Black);
        }
        foreach (var camera in Camera.All)
        {
            if (camera.Target is null)
            {
                DrawCamera(camera, surface, camera.Viewport);
            }
        }
        DrawOverlays(surface);
    }

    private void DrawOverlays(Surface surface)
    {
        overlays.CollectOverlays();

        // Flattened onto the near plane, where nothing that the cameras drew can hide it.
        var toClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Screen.Size, 0)) * Matrix4x4.CreateTranslation(-1, -1, -0.99999f);
        // Row vectors apply toClip first and the tile's crop second. On a screen 800 wide, x = 200
        // becomes 200 * 2 / 800 - 1 = -0.5.
        painter.Paint(overlays, toClip * surface.Open(surface.Whole), null, surface, surface.Whole);
    }

    private void DrawCamera(Camera camera, Surface surface, Rect viewport)
    {
        // Corners are rounded rather than sizes, so neighbouring viewports meet without gap or
        // overlap. At width 101, halves split at 50.5 both use 50.
        var area = Rect.FromCorners(Vector2.Round(viewport.Min * surface.Size), Vector2.Round(viewport.Max * surface.Size));
        // Leaving here also keeps a zero height out of the aspect ratio below.
        if (!area.Overlaps(surface.Tile) || area.Width < 1 || area.Height < 1)
        {
            return;
        }
        view.Collect(camera, area.Width / area.Height);
        // The shadow map opens its own framebuffer, so it has to be drawn before the view opens
        // the camera's surface.
        if (view.Shadow is { } fit)
        {
            (shadowMap ??= new ShadowMap()).Draw(view.ShadowCasters, fit, painter, state);
        }
        if (view.ImageEffects.IsEmpty)
        {
            DrawView(camera, surface, area, camera.Clear);
        }
        else
        {
            DrawThroughEffects(camera, surface, area);
        }
    }

    private void DrawView(Camera camera, Surface surface, Rect area, ClearMode clear)
    {
        // Opening comes before clearing because its scissor confines the wipe to this camera's
        // area.
        var crop = surface.Open(area);
        if (clear != ClearMode.Nothing)
        {
            state.Clear(clear == ClearMode.DepthOnly ? null : (Color32)camera.Background);
        }
        painter.Paint(view.Draws, view.ViewProjection * crop, view, surface, area);
    }

    /// <summary>The picture passes to and fro between two textures, and the last effect draws it in its place.</summary>
    private void DrawThroughEffects(Camera camera, Surface surface, Rect area)
    {
        var shown = area.Intersection(surface.Tile);
        var effects = view.ImageEffects;
        // The texture holds only the visible part but keeps its place in the whole picture. For
        // the right half of an 800 by 600 picture it is 400 by 600, and its tile starts at x =
        // 400.
        Surface Between(int step) => new(EffectPicture(step, shown.Size).Framebuffer, surface.Size, shown);

        DrawView(camera, Between(0), area, ClearMode.SolidColor);
        // With three effects the view goes to texture 0, the first effect reads 0 and writes 1,
        // the second reads 1 and writes 0, and the third reads 0 and writes the surface.
        for (var i = 0; i < effects.Length; i++)
        {
            (i == effects.Length - 1 ? surface : Between(i + 1)).Open(area);
            state.Clear(null);
            painter.PaintEffect(effects[i], EffectPicture(i, shown.Size));
        }
    }

    private GpuTexture EffectPicture(int step, Vector2 size)
    {
        // Consecutive steps fall on different textures, so an effect never reads the one it
        // writes. The ref puts a replacement straight into the array.
        ref var picture = ref effectPictures[step % effectPictures.Length];
        if (picture is null || new Vector2(picture.Width, picture.Height) != size)
        {
            picture?.Dispose();
            picture = new GpuTexture((int)size.X, (int)size.Y);
        }
        return picture;
    }
}
