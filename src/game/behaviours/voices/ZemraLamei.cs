namespace Vembleton.Game.Behaviours.Voices;

/// <summary>
/// Sparks fly from every hop on solid ground; at a fall a last shower of them goes up and, unless the eagle or the river took
/// it, the body is gone in the flash.
/// </summary>
public sealed class ZemraLamei : Component
{
    public ParticleSystem? particles;
    public ParticleSystem? particlesDead;
    public PlayerController? player;
    public Transform? meshTransform;

    protected override void OnFirstFrame()
    {
        player ??= GameController.instance.playerController;
        meshTransform ??= player.characterMeshTransform;
    }

    public void DoHop()
    {
        if (particles is { } sparks && player is { currentLog: null })
        {
            sparks.Emit(Rng.Effects.Range(5, 15));
        }
    }

    public void DoKill()
    {
        particles?.Emit(15);
        var deathType = player?.deathType;
        if (deathType != DeathTypes.Log)
        {
            particlesDead?.Emit(50);
        }
        if (deathType != DeathTypes.TooSlow && deathType != DeathTypes.Log && meshTransform?.Owner.Get<Renderer>() is { } body)
        {
            body.Enabled = false;
        }
    }
}
