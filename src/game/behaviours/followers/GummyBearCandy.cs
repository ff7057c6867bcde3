namespace Vembleton.Game.Behaviours.Followers;

/// <summary>A candy of one of the gummy bears' colours. A gummy bear that eats it grows its line; anyone else just eats it.</summary>
public sealed class GummyBearCandy : PickupItem
{
    public MeshRenderer? meshFilter;
    public List<Mesh> variations = [];
    public int index;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        meshFilter ??= Get<MeshRenderer>();
        if (variations.Count > 0)
        {
            index = Rng.Effects.Range(0, variations.Count);
            meshFilter?.Mesh = variations[index];
        }
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        player.Get<GummyBear>()?.GummyCandyPickup(index);
    }
}
