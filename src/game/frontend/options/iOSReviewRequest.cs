namespace Vembleton.Game.Frontend;

/// <summary>This platform has no in-app review sheet.</summary>
public static class iOSReviewRequest
{
    public static void RequestReview() { }
}
