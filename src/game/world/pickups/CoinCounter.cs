/*
 * Shows, hides and moves the coin text by acting on the text controller's scene object and
 * transform, keeping no state of its own.
 */
namespace Vembleton.Game.World.Pickups;

/// <summary>Holds the coin count of the HUD.</summary>
public sealed class CoinCounter : Component
{
    [Required] public TextController textControllerCoins = null!;

    public void Hide() => textControllerCoins.Owner.SetActive(false);

    public void Show() => textControllerCoins.Owner.SetActive(true);

    public void SetTextOffset(Vector3 offset) => textControllerCoins.Transform.LocalPosition = offset;
}
