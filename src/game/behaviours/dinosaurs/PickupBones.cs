namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>
/// A bone lying on the grass. For a bone hunter it is a part still missing from the skeleton, as long as the skeleton's owner is
/// still to be found; otherwise any part, in turn.
/// </summary>
public sealed class PickupBones : PoolablePlayerTriggerable
{
    public enum BoneType { Head = 0, Body = 1, Arm = 2, Leg = 3, Tail = 4 }

    /// <summary>Shared by every bone, so that the parts come round in turn.</summary>
    public static ShuffleBag<BoneType>? bagOfBones;

    public SoundClip[] foundClips = [];
    public Mesh? headMesh;
    public Mesh? bodyMesh;
    public Mesh? armMesh;
    public Mesh? legMesh;
    public Mesh? tailMesh;
    public MeshRenderer? meshFilter;
    public Paleontologist? paleontologist;
    public BoneType boneType;
    public bool hasUnlockedBones;

    protected override void OnCreated()
    {
        paleontologist = GameController.instance.OrNull()?.playerController.OrNull()?.Get<Paleontologist>();
        hasUnlockedBones = GlobalController.instance.GetCharacterById(Paleontologist.SkeletonCharacterId) is { unlocked: true };
    }

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        bagOfBones ??= [BoneType.Head, BoneType.Body, BoneType.Arm, BoneType.Leg, BoneType.Tail];
        ChooseBoneType();
        meshFilter?.Mesh = boneType switch
        {
            BoneType.Head => headMesh,
            BoneType.Body => bodyMesh,
            BoneType.Arm => armMesh,
            BoneType.Leg => legMesh,
            _ => tailMesh,
        };
    }

    public void ChooseBoneType()
    {
        var bag = bagOfBones ??= [BoneType.Head, BoneType.Body, BoneType.Arm, BoneType.Leg, BoneType.Tail];
        boneType = bag.Next();
        if (hasUnlockedBones || paleontologist is null || paleontologist.HasAllBones())
        {
            return;
        }
        while (paleontologist.HasBoneType(boneType))
        {
            boneType = bag.Next();
        }
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        if (player.isDead)
        {
            return;
        }
        base.OnPlayerEntered(player);
        ObjectPooler.instance.OrNull()?.Place("pickupflash", Transform.Position + new Vector3(0, 0.5f, 0));
        if (foundClips.Length > 0)
        {
            SoundEmitter.instance.OrNull()?.playRandomPitch(foundClips[Rng.Effects.Range(0, foundClips.Length)], 1);
        }
        paleontologist?.FoundBones(boneType);
        ReturnToPool();
    }
}
