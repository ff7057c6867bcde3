namespace Vembleton.Game.Core.Effects.Avatar;

/// <summary>Cries out at death, in a way that may depend on its cause.</summary>
public sealed class PlaySoundOnDeath : Component
{
    public SoundClip[] genericDeath = [];
    public List<SoundForDeath> deathSoundList = [];

    public void DoKill()
    {
        var cause = GameController.instance.OrNull()?.playerController.OrNull()?.deathType;
        var clips = deathSoundList.Find(entry => entry.deathType == cause)?.clips ?? genericDeath;
        SoundEmitter.instance.OrNull()?.playRandomPitch(clips.RandomElement(), 1);
    }

    public sealed class SoundForDeath
    {
        public string deathType = "";
        public SoundClip[] clips = [];
    }
}
