namespace Vembleton.Game.Behaviours.Scenery;

/// <summary>The top of a ghost's grave: the avatar's hit box landing in it tells the ghost it is being stood on.</summary>
public sealed class GraveyardGhostCollision : Component
{
    [Required] public GraveyardGhost ghost = null!;
    public bool hit;

    public void OnTriggerEnter(BoxCollider other)
    {
        if (!hit && other.Owner.Tag == "Player")
        {
            ghost.playerStandingOnTop = true;
        }
    }

    protected override void OnEnabled() => hit = false;
}
