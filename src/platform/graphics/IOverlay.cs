namespace Vembleton.Platform;

/// <summary>Quads drawn over every camera's picture, in screen pixels from the bottom left.</summary>
public interface IOverlay
{
    /// <summary>Higher orders are drawn later.</summary>
    int OverlayOrder { get; }

    void AppendQuads(QuadList quads);
}
