namespace Vembleton.Game.Core.Effects;

/// <summary>Plays one of some sounds when it is created.</summary>
public sealed class PlayRandomSound : Component
{
    public SoundClip[] SoundsToPlay = [];

    protected override void OnCreated()
    {
        var source = Require<SoundSource>();
        source.Clip = SoundsToPlay.RandomElement();
        source.Play();
    }
}
