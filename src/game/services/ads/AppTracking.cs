namespace Vembleton.Game.Services.Ads;

/// <summary>The system's permission to track the player, which no desktop asks for and the game never has.</summary>
public static class AppTracking
{
    public static bool IsPending => false;

    public static bool IsAuthorized => false;

    public static void Init() { }

    public static void OnAdStart(Action callback) => callback();

    public static void OnAdStop() { }
}
