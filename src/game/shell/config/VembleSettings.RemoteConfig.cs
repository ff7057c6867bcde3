/*
 * Holds the tunables as public fields and handles them by reflection: copying, comparing, reading
 * from the service and finding a translation all walk the one Fields array. Read passes each
 * field's present value as the default, so a key that the service lacks changes nothing. Texts
 * have one field per language, told apart by a two-letter suffix, which Read appends to the key
 * and InLanguage to the field name. The names and types of the fields are therefore part of the
 * behaviour, not just labels.
 */
using System.Reflection;

namespace Vembleton.Game.Shell.Config;

public sealed partial class VembleSettings
{
    /// <summary>The remote tunables with their built-in defaults. The cache holds the fields by name, in this order.</summary>
    public sealed class RemoteConfig()
    {
        [RemoteKey("CrossPromo_HighFrequency")] public int CrossPromo_HighFrequency = 3;
        [RemoteKey("RVAds_MinCharacterCount")] public int RVAds_MinCharacterCount = 3;
        /// <summary>
        /// The key and the field name are independent: the service is asked by the key, while the
        /// cache goes by the name, so renaming a field affects the cache alone. Without an
        /// initialiser the built-in default is 0.
        /// </summary>
        [RemoteKey("RVAds_EoG_MinSecondsUntilFirst")] public float EndOfGame_RVAd_MinSecondsAfterBoot;
        [RemoteKey("RVAds_EoG_MinSecondsBetween")] public float EndOfGame_RVAd_MinSecondsBetweenAds = 20;
        [RemoteKey("RVAds_FG_MinCharactersRemaining")] public int FreeGift_RVAd_MinCharactersRemaining = 20;
        [RemoteKey("RVAds_FG_MaxCointCoint")] public int FreeGift_RVAd_MaxCointCount = 3000;

        /// <summary>
        /// Off by default, so it takes a value from the service or the cache to turn it on.
        /// </summary>
        [RemoteKey("IntAds_Enabled")] public bool Interstitial_Enabled;
        [RemoteKey("IntAds_MinCharacters")] public int Interstitial_MinCharacters = 3;
        [RemoteKey("IntAds_MinLifetimePlays")] public int Interstitial_MinLifetimePlays = 10;
        [RemoteKey("IntAds_MinLifetimeSeconds")] public int Interstitial_MinLifetimeSeconds = 300;
        [RemoteKey("IntAds_MinPlaysSinceBoot")] public int Interstitial_MinPlaysSinceBoot = 4;
        [RemoteKey("IntAds_MinPlaysPerInterstitial")] public int Interstitial_MinPlaysPerInterstitial = 3;
        [RemoteKey("IntAs_MinSecondsSinceBoot")] public int Interstitial_MinSecondsSinceBoot = 30;
        [RemoteKey("IntAds_MinSecondsSinceRV")] public int Interstitial_MinSecondsSinceRV = 180;
        [RemoteKey("IntAds_MinSecondsSinceIAd")] public int Interstitial_MinSecondsSinceIAd = 120;

        [RemoteKey("pm_90pc_char_count")] public int PrizeMachine_90pc_char_count = -100000;
        [RemoteKey("pm_80pc_char_count")] public int PrizeMachine_80pc_char_count = -100000;
        [RemoteKey("pm_70pc_char_count")] public int PrizeMachine_70pc_char_count;
        [RemoteKey("pm_60pc_char_count")] public int PrizeMachine_60pc_char_count = 67;
        [RemoteKey("pm_50pc_char_count")] public int PrizeMachine_50pc_char_count = 84;
        [RemoteKey("pm_40pc_char_count")] public int PrizeMachine_40pc_char_count = 98;
        [RemoteKey("pm_30pc_char_count")] public int PrizeMachine_30pc_char_count = 107;
        [RemoteKey("pm_20pc_char_count")] public int PrizeMachine_20pc_char_count = 116;
        [RemoteKey("pm_10pc_char_count")] public int PrizeMachine_10pc_char_count = 123;

        [RemoteKey("DLEventEnabled")] public bool specialEventEnabled;
        [RemoteKey("DLEventConfig")] public string specialEventConfig = "";

        [RemoteKey("whats_new_enabled")] public bool whatsNewEnabled;
        /// <summary>
        /// DeepLink accepts a what's-new link only if its number equals this. Its pattern wants two
        /// or three digits, so a version of 5 has to be linked as 05 or 005.
        /// </summary>
        [RemoteKey("whats_new_ver")] public int whatsNewVersion;

        /// <summary>
        /// The attribute applies to each field of the declaration, and the last two letters of the
        /// name complete the key: whatsNewFR is read from whatsnew_FR. A new language needs a field
        /// here and in the other three groups of texts.
        /// </summary>
        [RemoteKey("whatsnew_", PerLanguage = true)]
        public string whatsNewEN = "", whatsNewFR = "", whatsNewDE = "", whatsNewIT = "",
            whatsNewES = "", whatsNewPT = "", whatsNewTW = "", whatsNewCN = "",
            whatsNewKO = "", whatsNewJA = "", whatsNewRU = "", whatsNewAR = "", whatsNewID = "";

        /// <summary>
        /// Same scheme with a longer stem: whatsNewHeaderDE is read from whatsnew_header_DE.
        /// </summary>
        [RemoteKey("whatsnew_header_", PerLanguage = true)]
        public string whatsNewHeaderEN = "", whatsNewHeaderFR = "", whatsNewHeaderDE = "", whatsNewHeaderIT = "",
            whatsNewHeaderES = "", whatsNewHeaderPT = "", whatsNewHeaderTW = "", whatsNewHeaderCN = "",
            whatsNewHeaderKO = "", whatsNewHeaderJA = "", whatsNewHeaderRU = "", whatsNewHeaderAR = "", whatsNewHeaderID = "";

        [RemoteKey("FREventEnabled2")] public bool freeEventEnabled;
        [RemoteKey("FREventConfig")] public string freeEventConfig = "";

        [RemoteKey("FREvent_", PerLanguage = true)]
        public string freeEventTextEN = "", freeEventTextFR = "", freeEventTextDE = "", freeEventTextIT = "",
            freeEventTextES = "", freeEventTextPT = "", freeEventTextTW = "", freeEventTextCN = "",
            freeEventTextKO = "", freeEventTextJA = "", freeEventTextRU = "", freeEventTextAR = "", freeEventTextID = "";

        /// <summary>
        /// The stem differs from that of the texts above by the h_ alone: freeEventHeaderAR is read
        /// from FREvent_h_AR, freeEventTextAR from FREvent_AR.
        /// </summary>
        [RemoteKey("FREvent_h_", PerLanguage = true)]
        public string freeEventHeaderEN = "", freeEventHeaderFR = "", freeEventHeaderDE = "", freeEventHeaderIT = "",
            freeEventHeaderES = "", freeEventHeaderPT = "", freeEventHeaderTW = "", freeEventHeaderCN = "",
            freeEventHeaderKO = "", freeEventHeaderJA = "", freeEventHeaderRU = "", freeEventHeaderAR = "", freeEventHeaderID = "";

        /// <summary>
        /// It has no RemoteKey, so the loop in Read passes it over, but as a public field it is
        /// still copied and compared.
        /// </summary>
        public bool DarozEnabled = true;

        /// <summary>
        /// Length of the language ending shared by field names, keys and the names of LanguageCode;
        /// the three have to agree.
        /// </summary>
        private const int SuffixLength = 2;

        /// <summary>
        /// Public instance fields only, which leaves out this array and the constant above. A new
        /// public field joins copying and comparison by itself, and joins Read once it has a
        /// RemoteKey.
        /// </summary>
        private static readonly FieldInfo[] Fields = typeof(RemoteConfig).GetFields(BindingFlags.Public | BindingFlags.Instance);

        /// <summary>
        /// The fields hold numbers, flags and immutable strings, so after this copy a change to one
        /// object does not show in the other.
        /// </summary>
        public RemoteConfig(RemoteConfig other)
            : this() => Array.ForEach(Fields, field => field.SetValue(this, field.GetValue(other)));

        /// <summary>Floats count as equal when they are approximately so.</summary>
        public bool Equals(RemoteConfig other) => Fields.All(field => (field.GetValue(this), field.GetValue(other)) switch
        {
            (float ours, float theirs) => Maths.Approximately(ours, theirs),
            var (ours, theirs) => Equals(ours, theirs),
        });

        /// <summary>Differences are not reported in this edition.</summary>
        public string DiffString(RemoteConfig other) => "";

        /// <summary>
        /// The English field only supplies the stem of the name; InLanguage swaps its ending for
        /// that of the language.
        /// </summary>
        public string GetWhatsNewText(LanguageCode language) => InLanguage(nameof(whatsNewEN), language);

        public string GetWhatsNewHeader(LanguageCode language) => InLanguage(nameof(whatsNewHeaderEN), language);

        public string GetFreeEventText(LanguageCode language) => InLanguage(nameof(freeEventTextEN), language);

        public string GetFreeEventHeader(LanguageCode language) => InLanguage(nameof(freeEventHeaderEN), language);

        /// <summary>
        /// A text of nothing but white space counts as missing, and so does a language that has no
        /// field.
        /// </summary>
        public bool HasWhatsNewText(LanguageCode language) => !string.IsNullOrWhiteSpace(GetWhatsNewText(language));

        public bool HasWhatsNewHeader(LanguageCode language) => !string.IsNullOrWhiteSpace(GetWhatsNewHeader(language));

        public bool HasFreeEventText(LanguageCode language) => !string.IsNullOrWhiteSpace(GetFreeEventText(language));

        public bool HasFreeEventHeader(LanguageCode language) => !string.IsNullOrWhiteSpace(GetFreeEventHeader(language));

        /// <summary>Takes every value that the service holds, and keeps the others.</summary>
        internal void Read(RemoteSettings remote)
        {
            foreach (var field in Fields)
            {
                if (field.GetCustomAttribute<RemoteKeyAttribute>() is not { } source)
                {
                    continue;
                }
                // The type of the present value picks the getter. Anything but a string, int or
                // float falls to the last arm and is read as a flag, so a keyed field must have
                // one of these four types and a string must not be null. Only the texts per
                // language have their written \n turned into line breaks; other strings stay as
                // the service sends them.
                field.SetValue(this, field.GetValue(this) switch
                {
                    string text when source.PerLanguage =>
                        remote.GetString(source.Key + field.Name[^SuffixLength..], text).DecodeMultiLine(),
                    string text => remote.GetString(source.Key, text),
                    int number => remote.GetInt(source.Key, number),
                    float number => remote.GetFloat(source.Key, number),
                    var flag => remote.GetBool(source.Key, flag is true),
                });
            }
            // Whatever the flag held before, it is true after each Read.
            DarozEnabled = true;
        }

        /// <summary>A language's suffix is the end of its code: ZH_TW gives TW.</summary>
        private string InLanguage(string englishField, LanguageCode language)
        {
            // For whatsNewEN and ZH_TW this joins whatsNew and TW into whatsNewTW. A value outside
            // the enum has no name, which leaves the bare stem, and no field is called that.
            var name = englishField[..^SuffixLength] + Enum.GetName(language)?[^SuffixLength..];
            // A language without a field gives an empty text, not the English one; callers can
            // find out beforehand with the Has methods.
            return Array.Find(Fields, field => field.Name == name)?.GetValue(this) as string ?? "";
        }

        /// <summary>
        /// The key that a field is read from. For a text in every language, the key's stem: the field's suffix follows
        /// it.
        /// </summary>
        [AttributeUsage(AttributeTargets.Field)]
        private sealed class RemoteKeyAttribute(string key) : Attribute
        {
            public string Key { get; } = key;

            /// <summary>
            /// False unless the attribute sets it, and then Key is used whole.
            /// </summary>
            public bool PerLanguage { get; init; }
        }
    }
}
