namespace Vembleton.Game.Behaviours.Voices;

/// <summary>The crowd in the stands groans when the player goes down.</summary>
public sealed class FootballPlayer : Component
{
    public SoundSource? crowdAudio;
    public SoundSource? crowdDeath;

    public void DoKill() => crowdDeath?.Play();
}
