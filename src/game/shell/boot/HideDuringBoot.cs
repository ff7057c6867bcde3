/*
 * Shows the target unless the boot scene is active, testing once when enabled and again at each
 * scene change until disabled.
 */
namespace Vembleton.Game.Shell.Boot;

/// <summary>Keeps an object hidden until booting is over.</summary>
public sealed class HideDuringBoot : Component
{
    [Required] public SceneObject enableTarget = null!;

    protected override void OnEnabled()
    {
        Scenes.ActiveChanged += Apply;
        Apply(Scenes.Active);
    }

    protected override void OnDisabled() => Scenes.ActiveChanged -= Apply;

    private void Apply(Scene active) => enableTarget.SetActive(active.Name != SceneNames.Boot);
}
