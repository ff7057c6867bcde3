namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>Now and then, as it lands, it spits a spray of venom.</summary>
public sealed class Dilophosaurus : Component
{
    public const string SpitAnimation = "Dilophosaurus-Spit";

    public ParticleSystem? spitParticles;
    public float chanceToSpit = 0.35f;
    public SoundSource? spitAudio;
    public QAnimator? qanimator;

    /// <summary>Spits this run.</summary>
    public int Spits { get; private set; }

    public void FinishedHop()
    {
        if (Rng.Effects.Value >= chanceToSpit)
        {
            return;
        }
        Spits++;
        spitParticles?.Emit(Rng.Effects.Range(10, 16));
        spitAudio?.Play();
        qanimator?.PlayAnimation(SpitAnimation);
    }
}
