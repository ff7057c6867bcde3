using BoneType = Vembleton.Game.Behaviours.Dinosaurs.PickupBones.BoneType;

namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>A bone hunter: bone pickups on the lanes bring it the five parts of a skeleton, and the whole set unlocks one.</summary>
public sealed class Paleontologist : Component
{
    /// <summary>The character that a complete skeleton brings to life.</summary>
    public const string SkeletonCharacterId = "187";

    public SoundSource? sfx;
    public SoundClip? searchingClip;
    public bool isFirstHop = true;
    public bool foundHead;
    public bool foundBody;
    public bool foundTail;
    public bool foundArm;
    public bool foundLeg;

    public void DoHop()
    {
        if (!isFirstHop)
        {
            return;
        }
        isFirstHop = false;
        StartRoutine(ImSureItsHereSomewhere());
    }

    /// <summary>Mutters about the dig once, now and then, at the start of a run.</summary>
    public IEnumerator<Wait> ImSureItsHereSomewhere()
    {
        if (Rng.Effects.Value > 0.5f && searchingClip is not null && (sfx ??= Get<SoundSource>()) is { } source)
        {
            source.PlayOneShot(searchingClip);
        }
        yield return Wait.Seconds(Rng.Effects.Range(30f, 60f));
    }

    public bool HasBoneType(BoneType type) => type switch
    {
        BoneType.Head => foundHead,
        BoneType.Body => foundBody,
        BoneType.Arm => foundArm,
        BoneType.Leg => foundLeg,
        BoneType.Tail => foundTail,
        _ => false,
    };

    public bool HasAllBones() => foundHead && foundBody && foundArm && foundLeg && foundTail;

    /// <summary>Counts only where secret characters may be unlocked; the fifth part unlocks the skeleton.</summary>
    public void FoundBones(BoneType type)
    {
        var global = GlobalController.instance;
        if (!global.CanUnlockSecretCharacters() || HasBoneType(type))
        {
            return;
        }
        switch (type)
        {
            case BoneType.Head: foundHead = true; break;
            case BoneType.Body: foundBody = true; break;
            case BoneType.Arm: foundArm = true; break;
            case BoneType.Leg: foundLeg = true; break;
            case BoneType.Tail: foundTail = true; break;
        }
        if (HasAllBones())
        {
            global.UnlockSecretCharacter(SkeletonCharacterId);
        }
    }
}
