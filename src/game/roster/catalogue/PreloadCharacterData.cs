namespace Vembleton.Game.Roster.Catalogue;

/// <summary>Loads the resources of characters that something in this scene is going to need.</summary>
public sealed class PreloadCharacterData : Component
{
    [Names("characters")] public string[] charactersToPreload = [];

    protected override void OnFirstFrame()
    {
        foreach (var id in charactersToPreload)
        {
            CharacterManager.Instance.GetCharacterById(id, logErrorOnFail: true)?.LoadResources();
        }
    }
}
