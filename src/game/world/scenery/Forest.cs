/*
 * Setup looks up the named world piece and shows one of two roots: a set of single tree slots, or
 * one block mesh whose look can switch as players advance. The piece alone decides which, and only
 * the chosen half is refreshed. SetForestAnimation can also be called from outside to change the
 * block's look.
 */
namespace Vembleton.Game.World.Scenery;

/// <summary>The trees beside a lane, beyond the play field: one mesh, or tree by tree.</summary>
public sealed class Forest : PoolableObject
{
    [Required] public QAnimatorFrame qanimatorMain = null!;
    [Required] public QAnimatorFrame qanimatorSwitch = null!;
    [Required] public SceneObject treesRoot = null!;
    [Required] public SceneObject blockForestRoot = null!;
    public QAnimatorFrame[] treeMeshes = [];

    public void Setup(string forestWorldPieceName)
    {
        var piece = WorldPieceManager.Require(forestWorldPieceName);
        treesRoot.SetActive(piece.CreateForestFromTrees);
        blockForestRoot.SetActive(!piece.CreateForestFromTrees);
        if (piece.CreateForestFromTrees)
        {
            PlantTrees(piece);
            return;
        }

        SetForestAnimation(piece.GetRandomVariation());
        var isTurned = piece.AllowRandomBackwardForestPiece && Rng.Value > 0.5f;
        // Both frames get the same turn, so the forest does not flip when the switch look replaces
        // the main one.
        qanimatorMain.Transform.LocalRotation = qanimatorSwitch.Transform.LocalRotation = Rotations.Euler(0, isTurned ? 0 : 180, 0);
    }

    public void SetForestAnimation(WorldPiece.Variation variation) =>
        SwitchAnimationOnAdvance.Show(this, qanimatorMain, qanimatorSwitch, variation.Animation.name);

    private void PlantTrees(WorldPiece piece)
    {
        foreach (var slot in treeMeshes)
        {
            if (Rng.Value > piece.ChanceForForestGap)
            {
                slot.PlayAnimation(piece.GetRandomVariation().Animation.name, false);
            }
            else
            {
                // A pooled forest may still show a tree here from its last use, so a gap has to be
                // cleared.
                slot.ClearAnimation();
            }
        }
    }
}
