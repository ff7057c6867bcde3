namespace Vembleton.Game.Shell.Boot;

/// <summary>Removes its object from the demo and kids-subscription editions.</summary>
public sealed class DisableInDemoBuild : Component
{
    protected override void OnEnabled()
    {
        if (VembleDeviceInfo.IsAppleDemoBuild() || VembleDeviceInfo.IsAmazonFreetime())
        {
            Owner.SetActive(false);
        }
    }
}
