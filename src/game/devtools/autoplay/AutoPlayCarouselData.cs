namespace Vembleton.Game.Devtools.Autoplay;

/// <summary>How far the auto-player has walked through the carousel.</summary>
public sealed class AutoPlayCarouselData
{
    public int m_CharacterInex;
    public int m_WorldIndex;

    /// <summary>False once the walk is over and turns are random.</summary>
    public bool m_SequentialWalk = true;

    /// <summary>A run has been started with the character chosen last.</summary>
    public bool m_Played;

    public void StartedPlaying() => m_Played = true;
}
