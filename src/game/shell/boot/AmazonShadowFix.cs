namespace Vembleton.Game.Shell.Boot;

/// <summary>Swaps the sun for one whose shadows an old TV stick can draw.</summary>
public sealed class AmazonShadowFix : Component
{
    [Required] public GameController gameController = null!;
    [Required] public Light lightNormal = null!;
    [Required] public Light lightFireTv = null!;

    protected override void OnCreated()
    {
        if (!VembleDeviceInfo.IsOldFireTV())
        {
            return;
        }
        Lighting.CloseFitShadows = true;
        gameController.lightWithShadow = lightFireTv;
        lightNormal.Owner.SetActive(false);
        lightFireTv.Owner.SetActive(true);
    }
}
