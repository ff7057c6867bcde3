/*
 * Turns the authored sheets into one Character each and hands out those same objects everywhere,
 * so a change to a character is seen by every later count and lookup. OnCreated fills the id
 * dictionary, and lookups by id find nothing before it has run; the counts go through
 * characterList, which builds itself on first use. The carousel's worlds are built by the first
 * UpdateCharacterWorldGroups and brought up to date by later calls. The daily list, by contrast,
 * is kept as first built.
 */
using Varnholt;
using static Vembleton.Game.Roster.Catalogue.Groups.CarouselGroup;

namespace Vembleton.Game.Roster.Catalogue;

/// <summary>Owns the roster, counts the collection and sorts the cast into the carousel's worlds.</summary>
public sealed class CharacterManager : SingletonComponent<CharacterManager>
{
    /// <summary>The order picks the daily character, so it must be the same for every player.</summary>
    public CharacterSheet[] roster = [];
    public CarouselGroup[] carouselGroups = [];

    /// <summary>Debug builds only.</summary>
    public bool unlockAllCharacters;

    /// <summary>
    /// Filled once in OnCreated from characterList, and holds the same objects.
    /// </summary>
    private readonly Dictionary<string, Character> characterDict = [];
    private readonly Dictionary<CarouselGroupId, CarouselGroupCharacterCollection> m_characterGroups = [];
    /// <summary>
    /// Null until the first UpdateCharacterWorldGroups has finished, which is how that method tells
    /// building from refreshing.
    /// </summary>
    private CarouselGroupCharacterCollection[]? m_characterGroupsSorted;
    private List<Character>? charactersForDailyLevel;

    /// <summary>
    /// The sheets are converted once, at the first read, so later changes to roster have no effect
    /// and progress stored on the characters is not lost to a rebuild.
    /// </summary>
    public Character[] characterList => field ??= Array.ConvertAll(roster, sheet => sheet.CreateCharacter());

    public List<Character> multiplayerList { get; } = [];

    public Character? GetCharacterById(string? id, bool logErrorOnFail = true)
    {
        // A null id is caught here because the dictionary throws on a null key.
        var character = id is null ? null : characterDict.GetValueOrDefault(id);
        if (character is null && logErrorOnFail)
        {
            Log.Error($"Cannot find character with id: {id ?? "null"}");
        }
        return character;
    }

    public Character? GetCharacterByProductId(string? productId3Digit) => GetCharacterById(productId3Digit, logErrorOnFail: false);

    /// <summary>
    /// A retired character counts in both figures if it is owned and in neither if it is not, so
    /// the unlocked count cannot exceed the total.
    /// </summary>
    public int CountCollectibleCharacters(bool onlyUnlocked) =>
        onlyUnlocked ? Count(c => c.unlocked && c.IsCollectibleCharacter()) : Count(c => c.IsCollectibleCharacter());

    public int GetUnlockedCharacterCount() => CountCollectibleCharacters(onlyUnlocked: true);

    /// <summary>
    /// For the save's checksum: editions hide different characters, so the count ignores what this one hides, and a
    /// data folder carried to another device still matches its own checksum there.
    /// </summary>
    public int CountUnlockedOnEveryEdition() => Count(c => c.unlocked && c.availability != Character.Availability.PurchaseOnly);

    public int GetTotalCharactersToUnlockCount() => CountCollectibleCharacters(onlyUnlocked: false);

    public int GetTotalUnlockedFromPrizeMachine() => Count(c => c.unlocked && c.IsAvailableFromPrizeMachine());

    public int GetTotalAvailableToPrizeMachine() => Count(c => c.IsAvailableFromPrizeMachine());

    public int GetTotalUnlockedEpics() => Count(c => c.unlocked && c.IsEpic());

    /// <summary>A total past the largest int stays at it.</summary>
    public int GetLifetimePlayCount() => (int)Math.Min(characterList.Sum(c => (long)c.plays), int.MaxValue);

    /// <summary>Stops adding as soon as the count is reached.</summary>
    public bool IsLifetimePlayCountAtLeast(int playCount)
    {
        // A long, so that large play counts cannot overflow on the way to the target. With 3, 4
        // and 9 plays and a target of 6, the loop ends at the second character with 7. An empty
        // roster gives false, even for a target of 0.
        var sum = 0L;
        foreach (var character in characterList)
        {
            sum += character.plays;
            if (sum >= playCount)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The catalogue's own list, fixed when it is first asked for.</summary>
    public List<Character> GetListOfCharactersForDailyLevel() =>
        charactersForDailyLevel ??= [.. characterList.Where(c => c.IsDailyLevelCharacter())];

    /// <summary>
    /// A new list on each call, so a character drops out once it is unlocked and callers may alter
    /// what they get.
    /// </summary>
    public List<Character> GetCharactersForTokenRewards() => [.. characterList.Where(c => !c.unlocked && c.IsEpic())];

    public List<Character> UpdateMultiplayerCharacterList()
    {
        // The list is refilled only on Apple TV; elsewhere it is returned as it stands. It is one
        // shared list, so anyone still holding it sees it change.
        if (VembleDeviceInfo.IsAppleTV())
        {
            multiplayerList.Clear();
            multiplayerList.AddRange(characterList.Where(c => c.IsAvailableToCarousel() && c.IsUnlockedForMultiplayer()));
            multiplayerList.Sort(new SortCharactersForCarouselGroup());
        }
        return multiplayerList;
    }

    public CarouselGroup? GetCarouselGroupById(CarouselGroupId groupId, bool errorOnFail = true)
    {
        // If two entries share an id, the first in the array wins.
        var group = Array.Find(carouselGroups, g => g.groupId == groupId);
        if (group is null && errorOnFail)
        {
            Log.Error($"World [{groupId}] not found -> has carousel group data been added to CharacterManager prefab?");
        }
        return group;
    }

    /// <summary>The first call fixes which worlds there are; later ones only refresh who is in them.</summary>
    public CarouselGroupCharacterCollection[] UpdateCharacterWorldGroups()
    {
        foreach (var character in characterList)
        {
            // The Multiplayer world is passed over except on Apple TV, so elsewhere it is neither
            // built nor reported as missing.
            foreach (var groupId in character.carouselGroups.Where(g => g != CarouselGroupId.Multiplayer || VembleDeviceInfo.IsAppleTV()))
            {
                // The field is set only on the way out, so it stays null through the whole of the
                // first pass and every character takes the building branch below.
                if (m_characterGroupsSorted is not null)
                {
                    RefreshMembership(character, groupId);
                }
                else if (character.IsAvailableToCarousel())
                {
                    // TryAdd leaves an existing world alone, so only the first available member
                    // creates it. A world with no available member gets no entry.
                    m_characterGroups.TryAdd(groupId, new CarouselGroupCharacterCollection(groupId));
                    m_characterGroups[groupId].AddCharacter(character);
                }
            }
        }
        foreach (var group in m_characterGroups.Values)
        {
            // Sorted on every call, since a refresh may just have changed the members.
            group.SortCharacters();
        }
        // The array holds the same collections as the dictionary, so it shows refreshed members,
        // but the order of the worlds stays as first sorted.
        return m_characterGroupsSorted ??= [.. m_characterGroups.Values.Order(new SortCarouselGroups())];
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A second manager stops here: it is not kept across scenes and its dictionary stays
        // empty.
        if (Instance != this)
        {
            return;
        }
        Owner.KeepAcrossScenes();
        characterDict.EnsureCapacity(characterList.Length);
        foreach (var character in characterList)
        {
            // With a duplicate id the later character wins the lookup, while both remain in
            // characterList and its counts.
            characterDict[character.id] = character;
        }
        if (unlockAllCharacters && Application.IsDebugBuild)
        {
            UnlockEveryone();
        }
    }

    private void UnlockEveryone()
    {
        foreach (var character in characterList)
        {
            character.unlocked = true;
            // Loaded only to log who has ready animations; the result is not stored on the
            // character, so its own LoadResources still has to run.
            if (CharacterResourceGroup.LoadCharacterResources(character.id) is { readyAnimations.Length: > 0 })
            {
                Log.Info($"Ready anim: {character.id}");
            }
        }
    }

    /// <summary>
    /// Brings one character's place in one world into line with whether it is available now. If
    /// membership already matches, nothing happens. A world missing from the first build is not
    /// created here, only reported when an available character belongs in it.
    /// </summary>
    private void RefreshMembership(Character character, CarouselGroupId groupId)
    {
        var shown = character.IsAvailableToCarousel();
        if (!m_characterGroups.TryGetValue(groupId, out var group))
        {
            // A world whose members are all hidden is rightly absent.
            if (shown)
            {
                Log.Error($"carousel group [{groupId}] doesn't exist for character {character.id}");
            }
        }
        else if (shown && !group.ContainsCharacter(character.id))
        {
            Log.Info($"adding character {character.id} to carousel group {groupId}");
            group.AddCharacter(character);
        }
        else if (!shown && group.ContainsCharacter(character.id))
        {
            Log.Info($"removing character {character.id} from carousel group {groupId}");
            group.RemoveCharacter(character);
        }
    }

    private int Count(Func<Character, bool> test) => characterList.Count(test);
}
