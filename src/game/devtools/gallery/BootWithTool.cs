namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Leaves the gallery for the game itself, taking along a tool that watches or plays it.</summary>
public sealed class BootWithTool : Component
{
    [Required] public SceneObject tool = null!;

    public void Boot()
    {
        Scenes.Find<GalleryBrowser>()!.DropCatalogues();
        tool.Instantiate().KeepAcrossScenes();
        Scenes.Load("GameSceneBoot");
    }
}
