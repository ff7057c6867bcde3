namespace Vembleton.Platform.Ui;

/// <summary>Decides how many screen pixels a unit of the canvas beside it covers.</summary>
public class CanvasScaler : Component
{
    public ScaleMode mode = ScaleMode.Fit;
    public Vector2 referenceResolution = new(600, 720);

    /// <summary>0 matches the width, 1 the height.</summary>
    public float match;

    /// <summary>The density that art for this canvas is drawn at.</summary>
    public float referencePixelsPerUnit = 100;

    public enum ScaleMode
    {
        /// <summary>The whole reference box is always in view.</summary>
        Fit,
        MatchWidthOrHeight,
        Constant,
    }

    public float Scale => mode switch
    {
        ScaleMode.Fit => MathF.Min(Screen.Width / referenceResolution.X, Screen.Height / referenceResolution.Y),
        ScaleMode.MatchWidthOrHeight => MatchedScale(),
        _ => 1,
    };

    protected virtual float MatchedScale() =>
        MathF.Exp(Maths.Lerp(MathF.Log(Screen.Width / referenceResolution.X), MathF.Log(Screen.Height / referenceResolution.Y), match));
}
