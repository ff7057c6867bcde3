namespace Vembleton.Platform.Ui;

/// <summary>Gives its object another place, scale or size while the window is upright. On a canvas the place is the anchored position.</summary>
public sealed class OrientedLayout : Component
{
    public Vector2? portraitPosition;
    public float? portraitScale;

    /// <summary>For the canvas rectangle or sliced sprite beside it, or its text's box.</summary>
    public Vector2? portraitSize;

    private bool isPortrait;

    protected override void OnEnabled() => OnFrame();

    /// <summary>The fields always hold the values of the orientation that is not showing.</summary>
    protected override void OnFrame()
    {
        if (isPortrait == (Screen.Orientation == ScreenOrientation.Portrait))
        {
            return;
        }
        isPortrait = !isPortrait;
        if (portraitPosition is { } position)
        {
            SwapPosition(position);
        }
        if (portraitScale is { } scale)
        {
            (portraitScale, Transform.LocalScale) = (Transform.LocalScale.X, new Vector3(scale));
        }
        if (portraitSize is { } size)
        {
            SwapSize(size);
        }
    }

    private void SwapPosition(Vector2 position)
    {
        if (Get<UiRect>() is { } rect)
        {
            (portraitPosition, rect.AnchoredPosition) = (rect.AnchoredPosition, position);
        }
        else
        {
            portraitPosition = Transform.LocalPosition.AsVector2();
            Transform.LocalPosition = new Vector3(position, Transform.LocalPosition.Z);
        }
    }

    private void SwapSize(Vector2 size)
    {
        if (Get<UiRect>() is { } rect)
        {
            (portraitSize, rect.SizeDelta) = (rect.SizeDelta, size);
        }
        else if (Get<SlicedSprite>() is { } sprite)
        {
            (portraitSize, sprite.Size) = (sprite.Size, size);
        }
        else if (Get<TextMesh>() is { } text)
        {
            (portraitSize, text.Box) = (text.Box, size);
        }
    }
}
