/*
 * Fetches a character's resources by way of its CharacterSheet; a missing sheet or a
 * ContentException is logged and gives null, for which Character substitutes empty lists.
 */
namespace Vembleton.Game.Roster.Catalogue;

/// <summary>The asset that holds one character's resources.</summary>
public sealed class CharacterResourceGroup : Asset
{
    public CharacterResourcesData? resources;

    public static CharacterResourcesData? LoadCharacterResources(string characterId)
    {
        // Appears only in the log messages; the load itself uses the bare id.
        var path = $"CharacterResources/{characterId}_resources";
        try
        {
            if (Content.Load<CharacterSheet>(characterId) is { } sheet)
            {
                return sheet.ResourceGroup.resources;
            }
            Log.Error($"Failed to load {path}");
        }
        catch (ContentException fault)
        {
            Log.Error($"No character data in {path}: {fault.Message}");
        }
        return null;
    }
}
