/*
 * Touching the acorn plays its sound, adds one to the squirrel and hands the acorn to the pooler.
 * The squirrel is looked up on the avatar at the first frame; without one, the acorn is taken but
 * not counted.
 */
namespace Vembleton.Game.Behaviours.Secrets;

/// <summary>An acorn on the lane, for the squirrel to carry.</summary>
public sealed class AcornPickup : PoolablePlayerTriggerable
{
    public SoundClip? pickupsound;
    public PlayerController? playerController;
    public Squirrel? squirrel;

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        SoundEmitter.instance.OrNull()?.playClip(pickupsound, 1);
        squirrel?.AddAcorn();
        ObjectPooler.instance.DestroyGameObject(this);
    }

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController.OrNull();
        squirrel = playerController?.Get<Squirrel>();
    }
}
