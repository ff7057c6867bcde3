/*
 * Keeps each character's token count in two places, the dictionary that is written to the save
 * string and the character's own tokenCount. Reconcile raises both to the larger value and caps
 * it, and changes to the counts go through it. On enabling, the save is loaded first and then
 * characters with a full count are unlocked. Rewards are worked out here as GiftReward
 * descriptions, and the tokens are added only when AddTokensToCharacterId is called. The mystery
 * box shares nothing with the tokens except this class; it compares stored and current local
 * dates.
 */
using System.Globalization;

namespace Vembleton.Game.Daily.Level;

/// <summary>The tokens collected towards each character that only tokens unlock, and the once-a-day mystery box.</summary>
public sealed class TokensController : SingletonMono<TokensController>
{
    /// <summary>
    /// The count that unlocks a character, and also the cap on a count and on a single addition.
    /// </summary>
    public const int MaxTokenCount = 100;

    private const string TokenSaveKey = "dl_tok_s";
    private const string MysteryBoxLastOpenedKey = "mblo_key";
    private const char KeyValueDivider = '|';
    private const char PairDivider = '?';
    private const int CoinsInPlaceOfTokens = 200;

    /// <summary>The save holds a second copy of each count; where they differ, the larger is right.</summary>
    private readonly OrderedDictionary<string, int> characterTokenCounts = [];

    private static CharacterManager Roster => CharacterManager.Instance;

    /// <summary>By rank, from the first.</summary>
    public static int[] GetRankedTokenRewards() => [50, 45, 40, 35, 30, 25, 20, 15, 10, 5];

    public int GetTokenCountForCharacter(string id)
    {
        if (Roster.GetCharacterById(id) is not { } character)
        {
            return 0;
        }
        // Makes sure the lookup below finds an entry; an existing count is left alone.
        characterTokenCounts.TryAdd(id, 0);
        var listed = characterTokenCounts[id];
        var count = Math.Max(listed, character.tokenCount);
        // A debug build still returns the larger count but leaves both copies as they are.
        if (listed != character.tokenCount && !VembleDeviceInfo.IsDebugBuild())
        {
            Log.Error($"TokenCount Mismatch {id} {listed < character.tokenCount}");
            Reconcile(character, listed);
        }
        return count;
    }

    public void AddTokensToCharacterId(string id, int tokens)
    {
        if (Roster.GetCharacterById(id) is { } character)
        {
            var held = Math.Max(characterTokenCounts.GetValueOrDefault(id), character.tokenCount);
            // A negative amount adds nothing, and the sum is capped in Reconcile: 95 held plus 20
            // is stored as 100. The unlock is not made here but in CheckForCharacterUnlocks.
            Reconcile(character, held + Math.Clamp(tokens, 0, MaxTokenCount));
            Save();
        }
    }

    public bool AreThereTokenCharactersLeftToUnlock() => Roster.GetCharactersForTokenRewards().Count > 0;

    /// <summary>Only describes the gift: the token screen is what adds it.</summary>
    public GiftReward GetTokenRewardWithCharacter(int tokens)
    {
        var id = GetNextCharacterForTokenReward();
        // Limits the gift to what the character can still take: with 90 held, a reward of 50
        // becomes 10.
        var lacking = MaxTokenCount - (id.Length > 0 ? GetTokenCountForCharacter(id) : 0);
        return new GiftReward { tokens = Math.Min(tokens, lacking), characterToGiveTokens = id };
    }

    /// <summary>
    /// The rank must be from 1 to 10, as it indexes the table directly: rank 1 reads entry 0, which
    /// is 50. Once no token character is locked, coins are given instead, the same for each of
    /// these ranks.
    /// </summary>
    public GiftReward GetDailyResultRewardForRank(int rank) => AreThereTokenCharactersLeftToUnlock()
        ? GetTokenRewardWithCharacter(GetRankedTokenRewards()[rank - 1])
        : new GiftReward { cash = CoinsInPlaceOfTokens };

    public void UpdateMysteryBoxAdWatchDate() => LocalDay.StoreNow(MysteryBoxLastOpenedKey);

    public bool CanShowEndOfGameMysteryBox()
    {
        // Cloud time is not required, so the box can also be offered before that time is ready.
        if (!DailyGameModeController.HasMetRequirementsToPlayDailyModes(isCloudTimeImportant: false))
        {
            return false;
        }
        var today = LocalDay.Now;
        // No readable date counts as never opened. The month is compared as well as the day
        // because 31 January to 1 February is a new day with a smaller day number.
        return LocalDay.Stored(MysteryBoxLastOpenedKey) is not { } opened
            || opened.Year < today.Year || opened.Month < today.Month || opened.Day < today.Day;
    }

    protected override void OnEnabled()
    {
        // Must come before the unlock check, which would otherwise miss counts held only in the
        // save.
        Load();
        CheckForCharacterUnlocks();
    }

    private void Load()
    {
        // The save string looks like a|30?b|100, one id and count to a pair. A malformed pair is
        // logged and skipped without losing the others, and an id the roster does not know is
        // passed over.
        foreach (var pair in Datastore.GetString(TokenSaveKey).Split(PairDivider, StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split(KeyValueDivider);
            if (parts.Length != 2 || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out var count))
            {
                Log.Warning($"Attempt to load a save string pair value that is invalid [{parts[0]}]");
            }
            else if (Roster.GetCharacterById(parts[0]) is { } character)
            {
                Reconcile(character, count);
            }
        }
    }

    private void Save()
    {
        foreach (var (id, count) in characterTokenCounts)
        {
            // Never null for a roster that keeps its characters, since an entry is added only
            // after its id has been found there.
            var character = Roster.GetCharacterById(id)!;
            character.tokenCount = Math.Max(character.tokenCount, count);
        }
        var pairs = characterTokenCounts.Select(entry => entry.Key + KeyValueDivider + ConstantsCache.ToStringInt(entry.Value));
        Datastore.SetString(TokenSaveKey, string.Join(PairDivider, pairs), DataStorageLocationPreference.LocalAndRemote);
        Datastore.Save();
    }

    /// <summary>
    /// A count can only rise here: with 30 passed in and 45 on the character, both copies become
    /// 45. Spending or resetting tokens would need another way in.
    /// </summary>
    private void Reconcile(Character character, int count) =>
        characterTokenCounts[character.id] = character.tokenCount = Math.Clamp(Math.Max(count, character.tokenCount), 0, MaxTokenCount);

    private void CheckForCharacterUnlocks()
    {
        foreach (var character in Roster.GetCharactersForTokenRewards().Where(locked => GetTokenCountForCharacter(locked.id) >= MaxTokenCount))
        {
            GlobalController.instance.UnlockCharacter(character.id);
        }
    }

    /// <summary>Characters without any tokens come first, so that the player meets them all.</summary>
    private string GetNextCharacterForTokenReward()
    {
        var locked = Roster.GetCharactersForTokenRewards();
        // PickRandom gives null for an empty list, so once each locked character has some tokens
        // the pick below falls back to all of them.
        var untouched = locked.FindAll(character => GetTokenCountForCharacter(character.id) == 0);
        if ((untouched.PickRandom() ?? locked.PickRandom()) is { } next)
        {
            return next.id;
        }
        Log.Error("[TOKENS] Attempting to get a character for a token reward when there are none left that are locked!");
        return "";
    }
}
