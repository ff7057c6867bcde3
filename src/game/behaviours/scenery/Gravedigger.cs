namespace Vembleton.Game.Behaviours.Scenery;

/// <summary>On the grave digger: night falls over the run, and only one lamp at a time lights each pixel, his lantern first.</summary>
public sealed class Gravedigger : Component
{
    public int originalPixelLightCount;

    protected override void OnCreated()
    {
        if (GameController.instance.OrNull() is not { } game)
        {
            return;
        }
        game.SetAmbientLight(Color.Black);
        game.lightFromFront.Enabled = false;
        game.lightWithShadow.Enabled = false;
    }

    protected override void OnEnabled()
    {
        originalPixelLightCount = Lighting.PixelLightCount;
        Lighting.PixelLightCount = 1;
    }

    protected override void OnDisabled() => Lighting.PixelLightCount = originalPixelLightCount;
}
