/*
 * Lays out, draws and hit-tests a tree of rectangles by walking its transforms from this root.
 * LayOut runs on enabling, every frame and again just before drawing, going from parent to child
 * because a rectangle is placed against its parent's. Draw hands fading and clipping down the tree
 * and paints a node before its children. Pick walks the other way, last child first and the node
 * itself last, so that the pointer meets what was painted on top. Running holds the enabled
 * canvases for the static Pick to search.
 */
namespace Vembleton.Platform.Ui;

/// <summary>The root of a tree of anchored rectangles drawn over the cameras, in tree order. Its world space is screen pixels.</summary>
[RunOrder(UiRect.Order - 1)]
public sealed class Canvas : Component, IOverlay
{
    /// <summary>The size of an art pixel in canvas units.</summary>
    public const float UnitsPerPixel = 5;

    private static readonly List<Canvas> Running = [];

    /// <summary>Higher canvases are drawn later and get the pointer first.</summary>
    public int order;

    public int OverlayOrder => order;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Get<CanvasScaler>()?.Scale ?? 1;

    public Vector2 PixelSize => Screen.Size;

    public UiRect Rect => Require<UiRect>();

    public void AppendQuads(QuadList quads)
    {
        LayOut();
        Draw(Transform, quads, 1, null);
        // Cleared so that the last window's clip does not cut whatever is appended to the list
        // next.
        quads.Clip = null;
    }

    /// <summary>Settles every rectangle now, rather than before the next drawing.</summary>
    public void LayOut()
    {
        var scale = ScaleFactor;
        Transform.LocalPosition = new Vector3(Screen.Size / 2, 0);
        Transform.LocalScale = new Vector3(scale);
        // Without a parent rectangle the anchors span nothing, so this is the whole size: 1200 by
        // 1440 pixels at a scale of 2 is 600 by 720 units.
        Rect.SizeDelta = Screen.Size / scale;
        LayOut(Transform);
    }

    /// <summary>The topmost graphic that takes the pointer at a screen point.</summary>
    internal static SceneObject? Pick(Vector2 point)
    {
        (SceneObject? Hit, int Order) best = (null, int.MinValue);
        foreach (var canvas in Running)
        {
            // On equal orders the canvas enabled later wins.
            if (canvas.order >= best.Order && Pick(canvas.Transform, point) is { } hit)
            {
                best = (hit, canvas.order);
            }
        }
        return best.Hit;
    }

    protected override void OnEnabled()
    {
        Running.Add(this);
        Graphics.AddOverlay(this);
        LayOut();
    }

    protected override void OnDisabled()
    {
        Running.Remove(this);
        Graphics.RemoveOverlay(this);
    }

    protected override void OnFrame() => LayOut();

    private static void LayOut(Transform node)
    {
        if (node.Get<UiLayout>() is { IsRunning: true } layout)
        {
            layout.Arrange();
        }
        node.Get<UiRect>()?.Place();
        foreach (var child in node.Children)
        {
            if (child.Owner.ActiveSelf)
            {
                LayOut(child);
            }
        }
    }

    private static void Draw(Transform node, QuadList quads, float alpha, Rect? clip)
    {
        alpha *= node.Get<UiGroup>()?.Alpha ?? 1;
        if (!node.Owner.ActiveSelf || alpha <= 0)
        {
            return;
        }
        foreach (var component in node.Owner.Components)
        {
            if (component is UiGraphic { IsRunning: true } graphic && (clip?.Overlaps(graphic.Rect.ScreenRect) ?? true))
            {
                (quads.Matrix, quads.Clip) = (node.WorldMatrix, clip);
                // Fades multiply: a colour with an alpha of 0.5 under a group at 0.5 is drawn at
                // 0.25.
                graphic.Draw(quads, graphic.Rect.Rect, graphic.Color with { A = graphic.Color.A * graphic.Alpha * alpha });
            }
        }
        // Narrowed only after the node's own graphics are drawn, so a window cuts its descendants
        // and not itself; nested windows leave their overlap.
        if (node.Get<UiClip>() is { IsRunning: true } window)
        {
            clip = clip?.Intersection(window.ScreenRect) ?? window.ScreenRect;
        }
        foreach (var child in node.Children)
        {
            Draw(child, quads, alpha, clip);
        }
    }

    private static SceneObject? Pick(Transform node, Vector2 point)
    {
        // A filter that refuses the point shuts out the whole subtree, so a child reaching outside
        // a UiClip cannot be picked there.
        if (!node.Owner.ActiveSelf || !Admits(node.Owner, point))
        {
            return null;
        }
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (Pick(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }
        return node.Get<UiGraphic>() is { IsRunning: true, blocksPointer: true } graphic && graphic.Rect.ScreenRect.Contains(point)
            ? node.Owner
            : null;
    }

    private static bool Admits(SceneObject node, Vector2 point)
    {
        foreach (var component in node.Components)
        {
            if (component.IsRunning && component is IHitFilter filter && !filter.AcceptsPointer(point))
            {
                return false;
            }
        }
        return true;
    }
}
