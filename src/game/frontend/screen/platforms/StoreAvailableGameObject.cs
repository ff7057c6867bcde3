namespace Vembleton.Game.Frontend.Platforms;

/// <summary>Shows or hides its object by the build's store. An empty list of stores to show on means all of them.</summary>
public sealed class StoreAvailableGameObject : Component
{
    public List<StorePlatform> showOnStores = [];
    public List<StorePlatform> hideOnStores = [];

    protected override void OnEnabled()
    {
        var store = VembleDeviceInfo.GetStorePlatform();
        Owner.SetActive((showOnStores.Count == 0 || showOnStores.Contains(store)) && !hideOnStores.Contains(store));
    }
}
