namespace Vembleton.Game.Roster.Catalogue;

public sealed partial class Character
{
    /// <summary>Stands in after a failed load, so that callers meet empty lists rather than null.</summary>
    private static readonly CharacterResourcesData NoResources = new();

    public CharacterResourcesData? resources;

    // Shared by every avatar, pet and follower that plays this character.
    private int currentIdleAnimation;
    private int countHops;
    private int countAltJumps;
    private bool altJumpDoDoublePlay;

    public PlayerController prefab => Loaded.prefab;
    public QAnimation[] idleAnimations => Loaded.idleAnimations;
    public QAnimation[] readyAnimations => Loaded.readyAnimations;
    public QAnimation[] jumpAnimations => Loaded.jumpAnimations;
    public QAnimation[] altJumpAnimations => Loaded.altJumpAnimations;
    public QAnimation[] deadAnimations => Loaded.deadAnimations;
    public QAnimation[] additionalAnimations => Loaded.additionalAnimations;
    public ParticleSystem? jumpParticleSystem => Loaded.jumpParticleSystem;
    public ParticleSystem? switchParticleSystem => Loaded.switchParticleSystem;
    public SoundClip[] audioHop => Loaded.audioHop;
    public SoundClip[] GenericHops => Loaded.GenericHops;
    public SoundClip[] audioScream => Loaded.audioScream;

    private CharacterResourcesData Loaded
    {
        get
        {
            FailsafeLoadResources();
            return resources ?? NoResources;
        }
    }

    /// <summary>The resources load once; the groups are added every time, because pools last only one run.</summary>
    public void LoadResources()
    {
        if (resources is null && CharacterResourceGroup.LoadCharacterResources(id) is { } loaded)
        {
            resources = loaded;
            QAnimationManager.instance.AddAnimations(loaded.PlayedAnimations);
        }
        foreach (var group in objectPoolResourceGroups)
        {
            ObjectPooler.instance.OrNull()?.AddObjectPoolGroup(group);
        }
        foreach (var group in worldPieceResourceGroups)
        {
            // Outside the play scene, as in the character viewer, there are no lanes to dress.
            WorldPieceManager.Instance.OrNull()?.AddWorldPieceGroup(group);
        }
    }

    public void FailsafeLoadResources()
    {
        if (resources is null)
        {
            Log.Error($"Character Resources requested before they were loaded ({id})");
            LoadResources();
        }
    }

    public bool HasIdleAnimations() => idleAnimations.Length > 0;

    public bool HasReadyAnimations() => readyAnimations.Length > 0;

    public bool HasJumpAnimations() => jumpAnimations.Length > 0;

    public bool HasAltJumpAnimations() => altJumpAnimations.Length > 0;

    public bool HasDeadAnimations() => deadAnimations.Length > 0;

    public QAnimation GetSelectAnimation() => selectAnimations[0];

    public QAnimation GetUIAnimation() => GetSelectAnimation();

    /// <summary>For this and the other choosers, a negative index leaves the choice to the character.</summary>
    public QAnimation GetIdleAnimation(int index = -1)
    {
        var count = idleAnimations.Length;
        if (index < 0 && count > 1)
        {
            currentIdleAnimation = randomiseIdleAnimations ? Rng.Range(0, count) : (currentIdleAnimation + 1) % count;
        }
        return Pick(idleAnimations, index, currentIdleAnimation);
    }

    public QAnimation GetReadyAnimation(int index = -1) => Pick(readyAnimations, index, countHops);

    public QAnimation GetStartAnimation(int index = -1) => HasReadyAnimations() ? GetReadyAnimation(index) : GetIdleAnimation(index);

    /// <summary>Call once for each hop: it advances the counters whatever the index.</summary>
    public QAnimation? GetJumpAnimation(int index = -1)
    {
        if (!altJumpDoDoublePlay && !(HasAltJumpAnimations() && Rng.Value < altJumpChance))
        {
            countHops++;
            return HasJumpAnimations() ? Pick(jumpAnimations, index, countHops) : null;
        }
        altJumpDoDoublePlay = altJumpDoublePlay && !altJumpDoDoublePlay;
        if (!altJumpDoDoublePlay)
        {
            countAltJumps++;
        }
        return Pick(altJumpAnimations, index, countAltJumps);
    }

    public QAnimation? GetDeadAnimation(int index = -1) =>
        HasDeadAnimations() ? deadAnimations[index < 0 ? Rng.Range(0, deadAnimations.Length) : index % deadAnimations.Length] : null;

    private static QAnimation Pick(QAnimation[] animations, int index, int ownChoice) =>
        animations[(index < 0 ? ownChoice : index) % animations.Length];
}
