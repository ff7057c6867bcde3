namespace Vembleton.Platform;

/// <summary>A point of a curve with the slopes on either side. An infinite slope makes a step.</summary>
public record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0)
{
    /// <summary>[time, value], then optionally one slope for both sides or one for each.</summary>
    public static CurveKey FromContent(ContentNode node) => node.As<float[]>() switch
    {
        [var time, var value] => new CurveKey(time, value),
        [var time, var value, var slope] => new CurveKey(time, value, slope, slope),
        [var time, var value, var slopeIn, var slopeOut] => new CurveKey(time, value, slopeIn, slopeOut),
        _ => throw node.Error("expected [time, value] with up to two slopes"),
    };
}
