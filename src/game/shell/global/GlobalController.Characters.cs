/*
 * Decides which character each run uses, alone or in multiplayer, and remembers the player's
 * choices. LoadCurrentCharacter restores and checks the stored ids, SelectCharacter changes the
 * single-player one and restarts, and InitialiseCharacter turns the choice into currentCharacter
 * for the coming run. An empty selected id and randomCharacter go together and mean random mode.
 * Multiplayer keeps one id per slot, each with its own fallback. In the editor the catalogue can
 * also be checked for missing or repeated ids.
 */
using System.Diagnostics;

namespace Vembleton.Game.Shell.Global;

public sealed partial class GlobalController
{
    public const string CurrentCharacterKey = "CurrentCharacter";

    /// <summary>
    /// The length of this list is the number of multiplayer slots, and each entry is the fallback
    /// for the slot of the same index.
    /// </summary>
    private static readonly string[] MultiplayerFallbackIds = [DefaultCharacterId, "004", "006"];

    /// <summary>Shuffle: play as a different owned character each time, picked by chance.</summary>
    public bool randomCharacter;

    /// <summary>Empty in random mode.</summary>
    public string currentSelectedCharacterId = "";

    /// <summary>
    /// Filled by InitialiseCharacter, which has to run before GameStarted or GameModeName reads it.
    /// </summary>
    public Character currentCharacter = null!;

    /// <summary>
    /// A copy, so that storing a player's choice does not overwrite the fallbacks.
    /// </summary>
    private readonly string[] multiplayerCharacterIds = [.. MultiplayerFallbackIds];

    /// <summary>A developer's choice of character for every run of this process, locked or not.</summary>
    public static string? ForcedCharacterId { get; set; }

    /// <summary>
    /// A missing daily level manager counts as not playing one.
    /// </summary>
    private static bool IsPlayingDailyLevel => DailyLevelManager.GetInstance(errorOnFail: false) is { IsPlayingDailyLevel: true };

    private string GameModeName =>
        IsPlayingDailyLevel ? "RedivazEdadu" : currentCharacter.IsMultiplayerEntryCharacter ? "Multiplayer" : "Classic";

    public Character? GetCharacterById(string? characterId) =>
        characterId is null ? null : Roster.GetCharacterById(characterId, logErrorOnFail: false);

    public void LoadCurrentCharacter()
    {
        for (var slot = 0; slot < multiplayerCharacterIds.Length; slot++)
        {
            // A slot with nothing stored keeps the id it already holds, which at first is its
            // fallback.
            multiplayerCharacterIds[slot] = Datastore.GetString(MultiplayerSlotKey(slot), multiplayerCharacterIds[slot]);
        }
        // A demo build begins each session with the default character, whatever was stored.
        if (VembleDeviceInfo.IsAppleDemoBuild() && SessionPlayCount == 0)
        {
            currentSelectedCharacterId = DefaultCharacterId;
        }
        else
        {
            var stored = GetCharacterById(Datastore.GetString(CurrentCharacterKey, currentSelectedCharacterId));
            // A stored id that is unknown, locked, hidden or a multiplayer entry is replaced by
            // the empty id. That is written back below and turns random mode on.
            currentSelectedCharacterId = stored is not null && IsPlayableAlone(stored) ? stored.id : "";
        }
        Datastore.SetString(CurrentCharacterKey, currentSelectedCharacterId);
        randomCharacter = currentSelectedCharacterId == "";
    }

    /// <summary>Picks the character of the coming run.</summary>
    public void InitialiseCharacter()
    {
        // The order is the priority: daily level, developer's choice, random pick, then the
        // player's selection.
        var id = IsPlayingDailyLevel
            ? DailyLevelManager.instance.GetDailyLevelCharacter()
            : ForcedCharacterId ?? (randomCharacter ? PickRandomCharacterId() : currentSelectedCharacterId);
        // An id missing from the roster falls back to the default character, which must therefore
        // be in the roster.
        currentCharacter = GetCharacterById(id) ?? GetCharacterById(DefaultCharacterId)!;
    }

    /// <summary>Remembers the choice, empty for random mode, and restarts the run with it.</summary>
    public void SelectCharacter(string? characterId)
    {
        // Without this, a developer's forced character would still win over the new choice in
        // InitialiseCharacter.
        ForcedCharacterId = null;
        currentSelectedCharacterId = characterId ?? "";
        randomCharacter = currentSelectedCharacterId == "";
        Datastore.SetString(CurrentCharacterKey, currentSelectedCharacterId);
        // Saved before the restart, so the choice is already stored when the new run begins.
        Datastore.Save();
        GameController.instance.RestartGame(wipeTitle: true, restartForDeepLink: false);
    }

    public void SetMultiplayerCharacter(int playerIndex, string id)
    {
        if (IsMultiplayerSlot(playerIndex))
        {
            multiplayerCharacterIds[playerIndex] = id;
            Datastore.SetString(MultiplayerSlotKey(playerIndex), id);
        }
    }

    public Character GetMultiplayerCharacter(int playerIndex)
    {
        // An index outside 0 to 2 gets the last fallback, "006", where indexing the slots would
        // throw.
        if (!IsMultiplayerSlot(playerIndex))
        {
            return GetCharacterById(MultiplayerFallbackIds[^1])!;
        }
        // A choice that is unknown or locked gives way to the slot's own fallback, for example
        // "004" for index 1. The stored id is not changed, so it counts again once that character
        // is unlocked.
        return GetCharacterById(multiplayerCharacterIds[playerIndex]) is { } chosen && chosen.IsUnlockedForMultiplayer()
            ? chosen
            : GetCharacterById(MultiplayerFallbackIds[playerIndex])!;
    }

    /// <summary>Counts the run that has just taken its first input.</summary>
    public void GameStarted()
    {
        // The play is credited to the character actually used, while the event below says "Random"
        // in random mode.
        currentCharacter.plays = MathEx.AddSaturating(currentCharacter.plays, 1);
        Metrics.GA_NewDesignEvent("Character:Plays:" + (randomCharacter ? "Random" : currentCharacter.id));
        Metrics.GA_DesignEvent($"{GameModeName}:Play");
    }

    public void VerifyCharacters()
    {
        // The editor test comes first, so players' builds do not scan the roster.
        if (Application.IsEditor && FindCatalogueFault() is { } fault)
        {
            Log.Error($"MAJOR ERROR: Character {fault}");
            if (Debugger.IsAttached)
            {
                Debugger.Break();
            }
        }
    }

    /// <summary>
    /// Returns a description of the first fault found, or null when there is none. The empty check
    /// precedes TryAdd because a dictionary throws on a null key.
    /// </summary>
    private static string? FindCatalogueFault()
    {
        var seen = new Dictionary<string, Character>();
        foreach (var character in Roster.characterList)
        {
            if (string.IsNullOrEmpty(character.id))
            {
                return $"{character.anim} does not have any ID field set.";
            }
            if (!seen.TryAdd(character.id, character))
            {
                // TryAdd keeps the earlier holder of the id, so the message can name both
                // characters.
                return $"{character.anim} has the same Id as another character:{seen[character.id].anim} ({character.id})";
            }
        }
        return null;
    }

    private static bool IsPlayableAlone(Character character) =>
        character is { unlocked: true, hidden: false, IsMultiplayerEntryCharacter: false };

    private static bool IsMultiplayerSlot(int playerIndex) => playerIndex >= 0 && playerIndex < MultiplayerFallbackIds.Length;

    private static string MultiplayerSlotKey(int slot) => $"mp{slot}";

    private string PickRandomCharacterId()
    {
        // Each pick is independent of the one before, so a character can come up twice running.
        // With nothing playable the default is used.
        var playable = Array.FindAll(Roster.characterList, IsPlayableAlone);
        var pick = playable.Length > 0 ? playable[Rng.Range(0, playable.Length)].id : DefaultCharacterId;
        // Until the player has played before, the pick is dropped in favour of the default
        // character.
        return hasPlayedBefore ? pick : DefaultCharacterId;
    }
}
