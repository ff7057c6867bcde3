/*
 * Defines the record that is written as JSON and read back, with one entry per character, and the
 * rules for combining two of them. SaveStructure.Merge matches the entries by id and lets each
 * pair merge itself, with Raise keeping the larger number. From turns a live Character into an
 * entry, and MergeInto carries an entry back to a live one. Merging never writes to the record
 * passed in, though the two may share entries afterwards.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vembleton.Game.Shell.Save;

public sealed partial class SaveController
{
    /// <summary>The save record, as the file and the cloud snapshot carry it.</summary>
    public sealed class SaveStructure
    {
        /// <summary>
        /// The short keys are the stored format, not the field names: a field can be renamed, but
        /// changing its key makes existing saves lose that value on loading. System.Text.Json
        /// ignores public fields by default, so RecordJson has to include them.
        /// </summary>
        [JsonPropertyName("cs")] public List<SaveStructureCharacter> charactersStatus = [];
        [JsonPropertyName("hs")] public int offlineHighScore;
        [JsonPropertyName("ds")] public int danceOfflineHighScore;
        [JsonPropertyName("qs")] public int quibmanOfflineHighScore;
        [JsonPropertyName("zg")] public int zemragirlOfflineHighScore;
        [JsonPropertyName("kd")] public int skaddleOfflineHighScore;
        [JsonPropertyName("du")] public int duplicateCharacterCount;
        [JsonPropertyName("cc")] public int coinCount;
        [JsonPropertyName("tce")] public int totalCoinsEarned;
        [JsonPropertyName("tcs")] public int totalCoinsSpent;
        [JsonPropertyName("pb")] public bool hasPlayedBefore;
        /// <summary>
        /// Merge leaves this and dhash alone, so the receiving record keeps its own values.
        /// </summary>
        [JsonPropertyName("ch")] public string? checksum;
        [JsonPropertyName("dh")] public string? dhash;
        [JsonPropertyName("rpp")] public bool premiumPlayer;

        /// <exception cref="JsonException">The text is not a save record.</exception>
        public static SaveStructure FromJson(string json)
        {
            var record = RecordJson.Read<SaveStructure>(json);
            // A JSON array can hold null whatever the declared element type says. Rejecting it
            // here lets the lookups and merges use each entry without a null check.
            return record.charactersStatus.Contains(null!) ? throw new JsonException("A character entry is null.") : record;
        }

        public string ToJson() => RecordJson.Write(this, indented: true);

        public SaveStructure Clone()
        {
            // MemberwiseClone copies only the reference to the list, so the list is rebuilt from
            // cloned entries. Without that, a change to a character in the copy would show in the
            // source as well.
            var copy = (SaveStructure)MemberwiseClone();
            copy.charactersStatus = charactersStatus.ConvertAll(entry => entry.Clone());
            return copy;
        }

        /// <summary>
        /// Gives the first entry with this id, or null when there is none.
        /// </summary>
        public SaveStructureCharacter? GetSaveStructureCharacter(string id) => charactersStatus.Find(entry => entry.characterId == id);

        /// <summary>Takes the better of each score, counter and flag. Coins can go down in play, so the caller decides about them.</summary>
        public void Merge(SaveStructure other, bool mergeCoins, bool overwriteCoins)
        {
            Raise(ref offlineHighScore, other.offlineHighScore);
            Raise(ref danceOfflineHighScore, other.danceOfflineHighScore);
            Raise(ref quibmanOfflineHighScore, other.quibmanOfflineHighScore);
            // This score belongs to the fastest-time board, so Leaderboard.Better picks the winner
            // and not the larger number.
            zemragirlOfflineHighScore = Leaderboard.Better(Leaderboard.FastestTimeBoard, zemragirlOfflineHighScore, other.zemragirlOfflineHighScore);
            Raise(ref skaddleOfflineHighScore, other.skaddleOfflineHighScore);
            Raise(ref duplicateCharacterCount, other.duplicateCharacterCount);
            hasPlayedBefore |= other.hasPlayedBefore;
            premiumPlayer |= other.premiumPlayer;
            // Overwriting wins when both flags are set, and with neither set the coins stay as
            // they are. With ours at 50/500/450 and theirs at 200/400/200, overwriting gives
            // 200/400/200, while merging takes each maximum separately and gives 200/500/450.
            if (overwriteCoins)
            {
                (coinCount, totalCoinsEarned, totalCoinsSpent) = (other.coinCount, other.totalCoinsEarned, other.totalCoinsSpent);
            }
            else if (mergeCoins)
            {
                Raise(ref coinCount, other.coinCount);
                Raise(ref totalCoinsEarned, other.totalCoinsEarned);
                Raise(ref totalCoinsSpent, other.totalCoinsSpent);
            }
            foreach (var theirs in other.charactersStatus)
            {
                if (GetSaveStructureCharacter(theirs.characterId) is { } ours)
                {
                    ours.Merge(theirs);
                }
                else
                {
                    // The entry itself is added and not a copy, so both records share it from here
                    // on. Clone the other record first if it will still be changed.
                    charactersStatus.Add(theirs);
                }
            }
        }
    }

    /// <summary>One character's saved progress.</summary>
    public sealed class SaveStructureCharacter()
    {
        private const int HighestPurchaseType = 3;

        [JsonPropertyName("id")] public string characterId = "";
        [JsonPropertyName("un")] public bool unlocked;
        [JsonPropertyName("tk")] public int tokensCount;
        [JsonPropertyName("pl")] public int plays;
        [JsonPropertyName("pa")] public bool purchased;
        [JsonPropertyName("pw")] public int purchasedWithType;
        [JsonPropertyName("ts")] public bool purchaseTypeSetAtTimeOfSale;
        [JsonPropertyName("pr")] public int preview;
        [JsonPropertyName("vr")] public bool verified;
        [JsonPropertyName("bs")] public int bestScore;
        [JsonPropertyName("np")] public int numPlays;
        [JsonPropertyName("se")] public bool viewed;

        /// <summary>
        /// Copies through the same two tuples that IsEquivalent compares. They are matched by
        /// position and several neighbours are ints, so a swapped pair would still compile. A new
        /// field has to go into one tuple at the same place on both sides, and also into From,
        /// Merge and MergeInto.
        /// </summary>
        public SaveStructureCharacter(SaveStructureCharacter other)
            : this()
        {
            (characterId, purchasedWithType, purchaseTypeSetAtTimeOfSale, viewed) = other.Marks;
            (unlocked, plays, tokensCount, purchased, preview, verified, numPlays, bestScore) = other.Progress;
        }

        /// <summary>
        /// Holds the values that do not count as progress: IsModifiedFromDefault ignores them.
        /// </summary>
        private (string, int, bool, bool) Marks => (characterId, purchasedWithType, purchaseTypeSetAtTimeOfSale, viewed);

        private (bool, int, int, bool, int, bool, int, int) Progress =>
            (unlocked, plays, tokensCount, purchased, preview, verified, numPlays, bestScore);

        /// <summary>
        /// Takes a snapshot: later changes to the character do not reach the entry.
        /// </summary>
        public static SaveStructureCharacter From(Character character) => new()
        {
            characterId = character.id,
            unlocked = character.unlocked,
            tokensCount = character.tokenCount,
            plays = character.plays,
            purchased = character.purchased,
            purchasedWithType = character.purchasedWithType,
            purchaseTypeSetAtTimeOfSale = character.purchaseTypeSetAtTimeOfSale,
            preview = character.preview,
            verified = character.verified,
            bestScore = character.bestScore,
            numPlays = character.numPlays,
            viewed = character.viewed,
        };

        public SaveStructureCharacter Clone() => new(this);

        /// <summary>
        /// The default tuple is false and 0 throughout, so a single play or token makes an entry
        /// modified, while one that has only an id and the viewed flag does not count.
        /// </summary>
        public bool IsModifiedFromDefault() => !Progress.Equals(default);

        public bool IsEquivalent(SaveStructureCharacter other) => Marks == other.Marks && Progress == other.Progress;

        public void Merge(SaveStructureCharacter other)
        {
            // Entries for different characters must not mix, so a mismatch is logged and this
            // entry stays unchanged.
            if (characterId != other.characterId)
            {
                Log.Error("Attempting to merge mismatched character id's");
                return;
            }
            // Being bought on either side unlocks the character. Both purchased flags are tested
            // because they are combined only further down.
            unlocked |= other.unlocked || purchased || other.purchased;
            // Counters take the larger value and not the sum, as both sides may include the same
            // plays: 10 and 7 give 10. Merging the same entry twice therefore changes nothing
            // more.
            Raise(ref plays, other.plays);
            Raise(ref tokensCount, other.tokensCount);
            Raise(ref preview, other.preview);
            Raise(ref bestScore, other.bestScore);
            Raise(ref numPlays, other.numPlays);
            purchased |= other.purchased;
            purchaseTypeSetAtTimeOfSale |= other.purchaseTypeSetAtTimeOfSale;
            verified |= other.verified;
            viewed |= other.viewed;
            purchasedWithType = BetterPurchaseType(other.purchasedWithType);
        }

        /// <summary>Raises the live character to this entry. Unlike between entries, being bought does not unlock it.</summary>
        public void MergeInto(Character character)
        {
            character.plays = Math.Max(character.plays, plays);
            character.tokenCount = Math.Max(character.tokenCount, tokensCount);
            character.preview = Math.Max(character.preview, preview);
            character.numPlays = Math.Max(character.numPlays, numPlays);
            character.bestScore = Math.Max(character.bestScore, bestScore);
            character.unlocked |= unlocked;
            character.purchased |= purchased;
            character.purchaseTypeSetAtTimeOfSale |= purchaseTypeSetAtTimeOfSale;
            character.verified |= verified;
            character.viewed |= viewed;
            // The clamp covers the live value too, so a live 5 comes out as 3. This is the one
            // figure here that can go down.
            character.purchasedWithType = BetterPurchaseType(character.purchasedWithType);
        }

        /// <summary>
        /// The larger type wins and is then held within 0 to 3: 1 and 2 give 2, 2 and 7 give 3, and
        /// two negative values give 0.
        /// </summary>
        private int BetterPurchaseType(int other) => Math.Clamp(Math.Max(purchasedWithType, other), 0, HighestPurchaseType);
    }

    /// <summary>
    /// Writes through the reference, so it takes fields but not properties. Both nested classes can
    /// call it because they see the private members of the class around them.
    /// </summary>
    private static void Raise(ref int value, int atLeast) => value = Math.Max(value, atLeast);
}
