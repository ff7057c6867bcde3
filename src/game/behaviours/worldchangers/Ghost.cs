namespace Vembleton.Game.Behaviours.Worldchangers;

/// <summary>The lights go out where this one haunts: no sun, no fill, a black sky of ambient light and a world drawn in its own spectral way.</summary>
public sealed class Ghost : Component
{
    public Shader? overrideShader;

    protected override void OnCreated()
    {
        var run = GameController.instance;
        run.SetAmbientLight(new Color(0, 0, 0, 1));
        run.lightFromFront.Owner.SetActive(false);
        run.lightWithShadow.Owner.SetActive(false);
        run.worldShaderOverride = overrideShader;
    }
}
