namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>A star followed by the press: a flash goes off every few seconds, and every hop kicks up a little glitter.</summary>
public sealed class TandrelCharacter : Component
{
    public const string FlashKey = "pickupflash";

    public PlayerController? playerController;
    public ParticleSystem? splashEmitter;
    public SoundClip? cameraFlashSound;
    public Transform? flashTransform;
    public float snaptimer;

    protected override void OnFirstFrame()
    {
        playerController ??= GameController.instance.playerController;
        snaptimer = Rng.Effects.Range(2f, 6f);
    }

    public void DoHop() => splashEmitter?.Emit(Rng.Effects.Range(1, 4));

    protected override void OnFrame()
    {
        snaptimer -= Time.Delta;
        if (snaptimer > 0 || playerController is not { isDead: false })
        {
            return;
        }

        ObjectPooler.instance.Place(FlashKey, (flashTransform ?? Transform).Position);
        Get<SoundSource>()?.PlayOneShot(cameraFlashSound);
        snaptimer += Rng.Effects.Range(2f, 9f);
    }
}
