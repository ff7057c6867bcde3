namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Throws each of its items up at a hop.</summary>
public sealed class BounceItemsOnHop : Component
{
    public BounceItemOnHop[] items = [];

    public void DoHop()
    {
        foreach (var item in items)
        {
            item.Bounce();
        }
    }
}
