namespace Vembleton.Game.Roster.Catalogue;

/// <summary>Everything a character needs only when it is played.</summary>
public sealed class CharacterResourcesData
{
    public PlayerController prefab = null!;
    public QAnimation[] selectAnimations = [];
    public QAnimation[] idleAnimations = [];
    public QAnimation[] readyAnimations = [];
    public QAnimation[] jumpAnimations = [];
    public QAnimation[] altJumpAnimations = [];
    public QAnimation[] deadAnimations = [];

    /// <summary>Played by name, by the character's behaviours.</summary>
    public QAnimation[] additionalAnimations = [];
    public SoundClip[] audioHop = [];

    /// <summary>Footsteps in place of the scene's own.</summary>
    public SoundClip[] GenericHops = [];
    public SoundClip[] audioScream = [];
    public ParticleSystem? jumpParticleSystem;
    public ParticleSystem? switchParticleSystem;

    public QAnimation[] PlayedAnimations =>
        [.. idleAnimations, .. readyAnimations, .. jumpAnimations, .. altJumpAnimations, .. deadAnimations, .. additionalAnimations];
}
