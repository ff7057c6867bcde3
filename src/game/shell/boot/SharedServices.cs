namespace Vembleton.Game.Shell.Boot;

/// <summary>
/// Brings in the services that outlive every scene, unless an earlier scene has. It goes first in any scene that
/// can be the first.
/// </summary>
public sealed class SharedServices : Component
{
    private static SceneObject? running;

    [Required] public SceneObject services = null!;

    protected override void OnCreated()
    {
        if (!running.Exists())
        {
            running = services.Instantiate();
            running.KeepAcrossScenes();
        }
    }
}
