namespace Vembleton.Game.Behaviours.Showlights;

/// <summary>A moonlit night: deep blue all over, the run's lights out, and only one lamp lit at each pixel.</summary>
public sealed class Wolf : Component
{
    public static readonly Color MoonAmbient = new(0.24f, 0.29f, 0.9f);

    public int originalPixelLightCount;

    protected override void OnCreated()
    {
        var run = GameController.instance;
        run.SetAmbientLight(MoonAmbient);
        run.lightFromFront.Owner.SetActive(false);
        run.lightWithShadow.Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        originalPixelLightCount = Lighting.PixelLightCount;
        Lighting.PixelLightCount = 1;
    }

    protected override void OnDisabled() => Lighting.PixelLightCount = originalPixelLightCount;
}
