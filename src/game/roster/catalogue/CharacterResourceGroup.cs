namespace Vembleton.Game;

/// <summary>The asset that holds one character's resources.</summary>
[AssetKind("character-resources")]
public sealed class CharacterResourceGroup : Asset
{
    public CharacterResourcesData? resources;

    public static CharacterResourcesData? LoadCharacterResources(string characterId)
    {
        var path = $"CharacterResources/{characterId}_resources";
        var group = Content.Load<CharacterResourceGroup>(path);
        if (group?.resources is null)
        {
            Log.Error(group is null ? $"Failed to load {path}" : $"No character data in {path}");
        }
        return group?.resources;
    }
}
