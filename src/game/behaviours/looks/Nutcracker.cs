namespace Vembleton.Game.Behaviours.Looks;

/// <summary>Keeps the march going while the soldier keeps hopping: a hop starts the tune again once it has played out.</summary>
public sealed class Nutcracker : Component
{
    [Required] public SoundSource music = null!;

    public void DoHop()
    {
        if (!music.IsPlaying)
        {
            music.Play();
        }
    }
}
