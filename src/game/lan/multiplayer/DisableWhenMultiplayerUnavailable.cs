namespace Vembleton.Game.Lan.Multiplayer;

/// <summary>Removes its object where two players cannot share the device.</summary>
public sealed class DisableWhenMultiplayerUnavailable : Component
{
    protected override void OnEnabled()
    {
        if (!VembleDeviceInfo.IsMultiplayerEnabled())
        {
            Owner.SetActive(false);
        }
    }
}
