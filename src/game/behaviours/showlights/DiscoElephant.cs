namespace Vembleton.Game.Behaviours.Showlights;

/// <summary>Every fifteen to thirty seconds of a run throws a disco of eight and a half seconds, with its tune and spotlights.</summary>
public sealed class DiscoElephant : Component
{
    public const float DiscoSeconds = 8.5f;

    /// <summary>True while the disco is on; the dancing props read it.</summary>
    public bool disco;
    public PlayerController? playerController;
    public float nextDisco = -1;
    public float discoTimer;
    public ParticleSystem? spotLights;
    public SoundClip? discoMusic;

    protected override void OnFirstFrame() => playerController = GameController.instance.playerController;

    protected override void OnFrame()
    {
        if (!GameController.instance.isGameStarted)
        {
            return;
        }

        var now = Time.Now;
        if (nextDisco <= -1)
        {
            nextDisco = now + Rng.Effects.Range(7f, 15f);
        }

        if (now >= nextDisco && playerController is { isDead: false })
        {
            discoTimer = DiscoSeconds;
            if (discoMusic is not null)
            {
                Require<SoundSource>().PlayOneShot(discoMusic);
            }

            nextDisco = now + Rng.Effects.Range(15f, 30f);
            spotLights?.Play();
        }

        disco = discoTimer > 0;
        if (disco)
        {
            discoTimer -= Time.Delta;
        }
    }
}
