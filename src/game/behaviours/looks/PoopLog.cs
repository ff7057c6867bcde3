namespace Vembleton.Game.Behaviours.Looks;

/// <summary>About one hop in three ends in a rude little toot and a puff on either side.</summary>
public sealed class PoopLog : Component
{
    public const float TootChance = 0.66f;

    public ParticleSystem? particles;
    public ParticleSystem? particles2;
    [Required] public SoundSource audioS = null!;
    public SoundClip[] farts = [];

    public void DoHop()
    {
        if (Rng.Effects.Value <= TootChance)
        {
            return;
        }
        particles?.Play();
        particles2?.Play();
        audioS.Pitch = Rng.Effects.Range(0.9f, 1.1f);
        if (farts.Length > 0)
        {
            audioS.Clip = farts[Rng.Effects.Range(0, farts.Length)];
        }
        audioS.Play();
    }
}
