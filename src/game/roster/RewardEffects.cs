namespace Vembleton.Game.Roster;

/// <summary>The flourishes that the carousel, the prize machine and the gift screen have in common.</summary>
internal static class RewardEffects
{
    public static void Flash(float hold = 0.2f) => GlobalController.instance.flashScreen.Flash(Color.White, hold, 0.2f);

    public static void Play(SoundClip clip, float volume = 1) => SoundEmitter.instance.playClip(clip, volume);
}
