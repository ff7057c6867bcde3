namespace Vembleton.Game.Frontend.Endofrun;

/// <summary>On the TV box a banner stands in for the bottom row, so its arrival is what ends the screen's entrance.</summary>
public sealed class PlayAgainBanner : Component
{
    [Required] public EndOfGame screen = null!;

    public void BannerComplete() => screen.IntroComplete();
}
