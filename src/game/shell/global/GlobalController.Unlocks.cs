/*
 * Owns the ways in which characters are unlocked, drawn, bought and counted. The prize machine,
 * secret unlocks, purchases and support awards meet in _UnlockCharacter, which sets the flag,
 * writes the history and, for a new character, sends metrics and updates the recent list.
 * UnlockRandomCharacter has FillTiers sort the roster into m_choices and draws from the strictest
 * tier that is not empty. SavePlayerPrefsCharacterCount stores the number of unlocked characters,
 * against which the next start checks its load.
 */
using System.Globalization;

namespace Vembleton.Game.Shell.Global;

public sealed partial class GlobalController
{
    private const int unlockHistoryLength = 5;
    private const int ChoiceRounds = 5;
    private const string RecentUnlocksKey = "recentunlocks";

    /// <summary>Up to this many characters, a player draws neither restricted characters nor duplicates.</summary>
    private const int BeginnerCharacterCount = 4;

    private static readonly int[] OwnedMilestones = [2, 3, 4, 5, 10, 15, 20, 25];

    /// <summary>Secretly unlocked characters that are still to be announced.</summary>
    public readonly List<string> unlockPopupCharacterIds = [];

    public int duplicateCharacterCount;
    public bool lastUnlockedCharacterWasNew;

    /// <summary>The prize machine's candidates, strictest tier first.</summary>
    private readonly List<Character>[] m_choices = [.. Enumerable.Range(0, ChoiceRounds).Select(_ => new List<Character>())];

    public bool UnlockCharacter(string productId, int bonusCoins = 0, bool saveIfRequired = true) =>
        _UnlockCharacter(productId, bonusCoins, saveIfRequired);

    /// <summary>The door that every unlock passes through. Answers whether the character is new.</summary>
    public bool _UnlockCharacter(string productId3Digit, int bonusCoins = 0, bool saveIfRequired = true)
    {
        if (Roster.GetCharacterByProductId(productId3Digit) is not { } character)
        {
            Log.Info($"---------------- [Unlock character] No character for productId {productId3Digit}");
            return false;
        }
        // Read before the flag is set, or every unlock would look like a duplicate.
        var isNew = !character.unlocked;
        character.unlocked = true;
        // Recorded for duplicates as well; the metrics, the recent list and the save request are
        // for new characters.
        SaveHistory.CharacterUnlocked(character.id, saveIfRequired);
        if (isNew)
        {
            // Relies on the flag being set already, as it counts the unlocked characters, this one
            // included.
            GA_OnCharacterUnlocked();
            RecordRecentCharacterUnlock(character.id);
            if (character.IsEpic())
            {
                // The parse throws unless an epic character's id is a whole number.
                Metrics.GA_NewDesignEvent("DailyLevel:EpicUnlocked", int.Parse(character.id, CultureInfo.InvariantCulture));
            }
            if (saveIfRequired)
            {
                RequestSave();
                SavePlayerPrefsCharacterCount(overwriteIfLower: false);
            }
        }
        lastUnlockedCharacterWasNew = isNew;
        return isNew;
    }

    /// <summary>
    /// Outside the daily level the current character must be owned and must not be the multiplayer
    /// entry, so playing an unowned character earns no secrets.
    /// </summary>
    public bool CanUnlockSecretCharacters(bool allowDailyLevelUnlocks = false) =>
        IsPlayingDailyLevel ? allowDailyLevelUnlocks : currentCharacter is { unlocked: true, IsMultiplayerEntryCharacter: false };

    public bool UnlockSecretCharacter(string characterId, bool allowDailyLevelUnlocks = false)
    {
        if (!CanUnlockSecretCharacters(allowDailyLevelUnlocks))
        {
            Log.Error($"Attempting to unlock a secret character during the daily level: {characterId}");
            return false;
        }
        // An owned or unknown character stops at the first test, so it is neither unlocked again
        // nor announced.
        if (GetCharacterById(characterId) is not { unlocked: false } || !_UnlockCharacter(characterId))
        {
            return false;
        }
        unlockPopupCharacterIds.Add(characterId);
        return true;
    }

    /// <summary>The prize machine's draw: a uniform pick among the characters that pass the most tests.</summary>
    public Character UnlockRandomCharacter(bool avoidUnlockingRecentUnlocks, bool dontUnlockCurrentCharacter, bool requireNewCharacter,
        bool requireOldCharacter, bool preferSpecial)
    {
        var isBeginner = GetUnlockedCharacterCount() <= BeginnerCharacterCount;
        var avoided = avoidUnlockingRecentUnlocks ? GetRecentCharacterUnlocks() : [];
        // The order of the tests is their priority, because failing one also bars a character from
        // the tiers of those after it. All are preferences: when a new character is required but
        // every candidate is owned, the fourth and fifth tests pass nobody and an owned one is
        // drawn from a looser tier. If both a new and an old character are required, new wins.
        FillTiers(
            c => c.IsAvailableFromPrizeMachine(),
            c => !c.IsPurchased(),
            c => !isBeginner || !(c.restricted || c.unlocked),
            c => (requireNewCharacter ? !c.unlocked : !requireOldCharacter || c.unlocked) && !avoided.Contains(c.id),
            c => !(dontUnlockCurrentCharacter && c == currentCharacter) && (!preferSpecial || c.special));

        if (Array.Find(m_choices, tier => tier.Count > 0) is not { } candidates)
        {
            // Reached when the machine has nobody to offer. The default character is returned as
            // it is, with no unlock and no duplicate counted.
            return GetCharacterById(DefaultCharacterId)!;
        }
        var prize = candidates[Rng.Range(0, candidates.Count)];
        if (!_UnlockCharacter(prize.id))
        {
            CollectedDuplicateCharacter();
        }
        return prize;
    }

    public void PurchaseCharacterWithCoinsRequest(string characterId, int coinPrice)
    {
        // A price below 1 is refused, so this path cannot give a character away or add coins
        // through a negative price.
        if (coinPrice < 1 || Coins < coinPrice || GetCharacterById(characterId) is not { unlocked: false })
        {
            return;
        }
        if (characterId == "171")
        {
            Metrics.GA_DesignEvent("ButtonClick:Skaddle:CoinUnlock");
        }
        // Holds back the save, so that the one requested below comes after both the unlock and the
        // payment.
        _UnlockCharacter(characterId, saveIfRequired: false);
        SpendCoins(coinPrice, "Character", characterId, "character_purchase");
        RequestSave();
        GameController.instance.characterSelectionUI.PurchaseCompleted(characterId);
    }

    /// <summary>
    /// With nothing stored, Split gives an array holding one empty string, not an empty array.
    /// </summary>
    public string[] GetRecentCharacterUnlocks() => Datastore.GetString(RecentUnlocksKey).Split(',');

    public void RecordRecentCharacterUnlock(string characterId)
    {
        var recent = GetRecentCharacterUnlocks();
        // Drops the oldest entry once five are held: recording 6 after "1,2,3,4,5" leaves
        // "2,3,4,5,6".
        var kept = recent.Skip(recent.Length >= unlockHistoryLength ? 1 : 0);
        Datastore.SetString(RecentUnlocksKey, string.Join(',', kept.Append(characterId)), DataStorageLocationPreference.RemoteOnly);
    }

    public bool WasLastUnlockedCharacterNew() => lastUnlockedCharacterWasNew;

    public int GetUnlockedCharacterCount() => Roster.GetUnlockedCharacterCount();

    public int GetTotalCharactersToUnlockCount() => Roster.GetTotalCharactersToUnlockCount();

    public int GetCountCharactersRemainingInPrizeMachine() =>
        Roster.characterList.Count(c => c.IsAvailableFromPrizeMachine() && !c.unlocked);

    public bool AreThereCharactersLeftToWin() =>
        Roster.characterList.Any(c =>
            c is { unlocked: false, hidden: false, availability: Character.Availability.PrizeMachine } && !c.IsRetired());

    /// <summary>
    /// A null excludeId excludes nobody.
    /// </summary>
    public bool AreThereUnplayedCharacters(string? excludeId) =>
        Roster.characterList.Any(c =>
            c is { unlocked: true, plays: 0, IsMultiplayerEntryCharacter: false } && !c.IsRetired() && !c.IsSecret() && c.id != excludeId);

    public bool AreTimedFreeGiftsAllowed() => Metrics.FireABTestFreeGiftMode != Metrics.ABTestFreeGiftMode.NoGifts;

    /// <summary>Counted as on every edition, as the save's checksum is, so a folder carried between devices is not taken for a short one.</summary>
    public void SavePlayerPrefsCharacterCount(bool overwriteIfLower)
    {
        var count = Roster.CountUnlockedOnEveryEdition();
        // Without overwriteIfLower the stored number can only rise, so a loss of characters still
        // shows up at the next start, when LoadSaveWithFallbacks compares the two.
        if (overwriteIfLower || count > Datastore.GetInt(CharacterCountKey))
        {
            Datastore.SetInt(CharacterCountKey, count);
        }
    }

    public void GA_OnCharacterUnlocked()
    {
        var owned = Roster.characterList.Count(character => character.unlocked);
        // Matches exact counts: the fifth character sends CharsOwned5, while the sixth sends no
        // milestone.
        if (OwnedMilestones.Contains(owned))
        {
            Metrics.GA_DesignEvent($"CharsOwned{owned}");
        }
        if (owned == OwnedMilestones[0])
        {
            Metrics.Tenjin_LogEvent($"CharsOwned{owned}");
        }
        Metrics.GA_SetCharacterCount(owned);
    }

    /// <summary>
    /// Saturating, so the counter stays at the largest int where a plain addition would wrap to a
    /// negative number.
    /// </summary>
    public void CollectedDuplicateCharacter() => duplicateCharacterCount = MathEx.AddSaturating(duplicateCharacterCount, 1);

    /// <summary>For developers: takes a character away again.</summary>
    public void LockCharacter(string characterId, bool debugForceLock)
    {
        // A verified character is taken away only by force.
        if (GetCharacterById(characterId) is not { unlocked: true } character || (character.verified && !debugForceLock))
        {
            return;
        }
        Metrics.GA_DesignEvent("LockCharacter");
        character.unlocked = character.purchased = character.verified = false;
        RequestSave();
        // Only a forced lock may lower the stored count.
        SavePlayerPrefsCharacterCount(debugForceLock);
    }

    /// <summary>For developers: marks a character as bought and confirmed.</summary>
    public void MarkCharacterVerified(string characterId)
    {
        if (GetCharacterById(characterId) is { } character)
        {
            // Sets the flags directly, without a history entry, metrics or a save request.
            character.unlocked = character.purchased = character.verified = true;
        }
    }

    /// <summary>Progress cannot be reset from inside the game.</summary>
    public void ResetGameProgress() { }

    /// <summary>A character enters one more tier, from the loosest, for each test that it passes in a row.</summary>
    private void FillTiers(params Predicate<Character>[] tests)
    {
        // The lists are reused between draws, so the last draw's candidates must go first.
        Array.ForEach(m_choices, tier => tier.Clear());
        foreach (var character in Roster.characterList)
        {
            for (var passed = 0; passed < tests.Length && tests[passed](character); passed++)
            {
                // Index 4 is the loosest tier and 0 the strictest. A character that passes three
                // tests and fails the fourth lands in 4, 3 and 2. More tests than ChoiceRounds
                // would push the index below 0.
                m_choices[ChoiceRounds - 1 - passed].Add(character);
            }
        }
    }
}
