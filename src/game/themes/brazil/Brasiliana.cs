namespace Vembleton.Game.Themes.Brazil;

/// <summary>
/// A carnival dancer at the edge of the beach: each one wears one of a few costumes, turns to watch the player, and calls out
/// as the player goes by.
/// </summary>
public sealed class Brasiliana : PoolablePlayerTriggerable
{
    public Mesh[] meshVariations = [];
    [Required] public MeshRenderer mesh = null!;
    public SoundClip[] catcalls = [];
    public SoundSource? audioPlayer;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        if (meshVariations.Length > 0)
        {
            mesh.Mesh = meshVariations[Rng.Effects.Range(0, meshVariations.Length)];
        }
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (catcalls.Length > 0)
        {
            (audioPlayer ?? Get<SoundSource>())?.PlayOneShot(catcalls[Rng.Effects.Range(0, catcalls.Length)]);
        }
    }

    protected override void OnFrame()
    {
        if (isPooled || LaneContext.Avatar is not { } avatar)
        {
            return;
        }
        var look = mesh.Transform;
        var towards = avatar.Transform.Position - look.Position;
        towards.Y = 0;
        if (towards.LengthSquared() > 1e-6f)
        {
            look.Rotation = Rotations.Look(Vector3.Normalize(towards));
        }
    }
}
