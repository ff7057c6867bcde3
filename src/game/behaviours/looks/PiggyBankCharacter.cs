namespace Vembleton.Game.Behaviours.Looks;

/// <summary>
/// A piggy bank that jingles out a coin or three on every hop and breaks open at death: shards and a shower of coins, and the
/// pig is gone. Swept off by a log it goes down whole; carried off by the eagle it bursts, but the eagle still has the pig.
/// </summary>
public sealed class PiggyBankCharacter : Component
{
    public const int ShardCount = 15, SpilledCoins = 30;

    public PlayerController? player;
    [Required] public ParticleSystem coinShooter = null!;
    public Transform? meshTransform;
    [Required] public ParticleSystem pigParts = null!;
    public bool playedDeath;

    protected override void OnFirstFrame()
    {
        player ??= GameController.instance.playerController;
        meshTransform ??= player.CharacterMeshTransform;
    }

    public void DoHop() => coinShooter.Emit(Rng.Effects.Range(1, 4));

    public void DoKill()
    {
        if (playedDeath || player is not { } avatar)
        {
            return;
        }
        playedDeath = true;
        var death = avatar.deathType;
        if (death == DeathTypes.Log)
        {
            return;
        }
        pigParts.Emit(ShardCount);
        coinShooter.Emit(SpilledCoins);
        if (death != DeathTypes.TooSlow && meshTransform?.Get<MeshRenderer>() is { } body)
        {
            body.Enabled = false;
        }
    }
}
