/*
 * Listens for coin pickups while it is enabled, and acts only when the current character's id is
 * HandId. Each such coin plays a random laugh and coin sound, then moves a count in the Datastore
 * that leads to unlocking ClownId. The stored count outlives the run, while unlockedClown is read
 * afresh from the character on each enable.
 */
namespace Vembleton.Game.Behaviours.Secrets;

/// <summary>
/// Laughs at every coin its character picks up and keeps count across runs; the coin after the twentieth brings the clown.
/// </summary>
public sealed class TheHand : Component
{
    public const string HandId = "308";
    public const string ClownId = "303";
    public const string CoinsKey = "TheHandCoins";
    public const int NumCoinsToUnlockClown = 20;

    public SoundSource? laughAudio;
    public SoundClip[] laughClips = [];
    public SoundSource? coinAudio;
    public SoundClip[] coinClips = [];
    public bool unlockedClown;

    private readonly CoinPickup.PickupAction onPickup;

    public TheHand() => onPickup = CoinPickedUp;

    public void CoinPickedUp(SceneObject coin)
    {
        var global = GlobalController.instance;
        if (global.currentCharacter?.id != HandId)
        {
            return;
        }
        Play(laughAudio, laughClips);
        Play(coinAudio, coinClips);
        if (!global.CanUnlockSecretCharacters(false))
        {
            return;
        }
        var count = Datastore.GetInt(CoinsKey, 0);
        // Counts 0 to 19 step up, so the twentieth coin stores 20 and the twenty-first tries the
        // unlock; if that returns false, the count stays at 20 and the next coin tries again.
        if (count < NumCoinsToUnlockClown)
        {
            Datastore.SetInt(CoinsKey, count + 1);
        }
        else if (!unlockedClown && global.UnlockSecretCharacter(ClownId, false))
        {
            Datastore.DeleteKey(CoinsKey);
            unlockedClown = true;
        }
    }

    protected override void OnEnabled()
    {
        unlockedClown = CharacterManager.Instance.GetCharacterById(ClownId, logErrorOnFail: false) is { unlocked: true };
        CoinPickup.OnPickup += onPickup;
    }

    protected override void OnDisabled() => CoinPickup.OnPickup -= onPickup;

    private static void Play(SoundSource? source, SoundClip[] clips)
    {
        if (source is null || clips.Length == 0)
        {
            return;
        }
        source.Clip = clips[Rng.Effects.Range(0, clips.Length)];
        source.Play();
    }
}
