namespace Vembleton.Game.Themes.Partner;

/// <summary>
/// A charm token on the lanes in one of three shapes, the gourd, the deer or the peach. The charm character that touches it
/// takes that shape.
/// </summary>
public sealed class ZemraHulushou : PoolableObject
{
    // Said in the log as each token is placed, built once so that placing one makes no garbage.
    private static readonly string[] Logged = [.. Enumerable.Range(0, 4).Select(id => "HulushouID" + id)];

    public Transform? playerTransform;
    [Required] public MeshRenderer mainMesh = null!;
    [Required] public MeshRenderer mainMaterial = null!;
    public Mesh? meshHu;
    public Mesh? meshLu;
    public Mesh? meshShou;
    public Material? materHu;
    public int HulushouID = 1;

    private PlayerController? player;

    public override void OnPooledEnable()
    {
        player = GameController.instance.playerController;
        playerTransform = player.Transform;
        HulushouID = Rng.Effects.Range(1, 4);
        Log.Info(Logged[HulushouID]);
        mainMesh.Transform.LocalRotation = Quaternion.Identity;
        switch (HulushouID)
        {
            case 1:
                mainMesh.Mesh = meshHu;
                mainMesh.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
                break;
            case 2:
                mainMesh.Mesh = meshLu;
                break;
            default:
                mainMesh.Mesh = meshShou;
                break;
        }
        if (materHu is not null)
        {
            mainMaterial.SharedMaterial = materHu;
        }
    }

    protected override void OnFrame()
    {
        if (isPooled || !playerTransform.Exists() || !PartnerProps.Overlaps(Transform.Position, playerTransform.Position))
        {
            return;
        }
        // Another avatar has no charm to change; the token is still taken.
        player.OrNull()?.Get<ZemraHulushouChange>()?.ChangeHero(HulushouID);
        ReturnToPool();
    }
}
