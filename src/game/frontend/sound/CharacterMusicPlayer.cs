namespace Vembleton.Game.Frontend.Sound;

/// <summary>Lets a character's music carry on in the next run from where the last one left it.</summary>
public sealed class CharacterMusicPlayer : Component
{
    private static float musicPlayHead;
    private static string lastClip = "";

    [Required] public SoundSource source = null!;

    protected override void OnFirstFrame()
    {
        var clip = source.Clip?.Name ?? "";
        if (lastClip.Length == 0 || lastClip != clip)
        {
            musicPlayHead = 0;
        }
        lastClip = clip;
        source.Position = musicPlayHead;
    }

    protected override void OnFrame() => musicPlayHead = source.Position;
}
