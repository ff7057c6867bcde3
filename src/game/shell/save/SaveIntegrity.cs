namespace Vembleton.Game.Shell.Save;

/// <summary>Two texts that show a save to have been edited or moved between devices. They only ever lead to a log line.</summary>
public static class SaveIntegrity
{
    private const string hashdict = "q7WmZ0eKx4RbNy9TcLs2VhAd6GuPf1JwEo8YiCn5MzSk3XtBgHrUaDvIlOpFjQ";
    private const string DeviceSalt = "puffins-nest-on-the-north-cliff";
    private const string ChecksumSalt = "look-left-look-right-and-hop-it!";

    public static string DeviceHash(string deviceId) =>
        string.Concat(deviceId.Select((letter, i) => Letter(letter ^ At(DeviceSalt, i * 7))));

    public static string Checksum(long coins, long unlockedCharacters)
    {
        var product = coins * unlockedCharacters;
        var digest = FormattableString.Invariant($"{coins * 37}{product}{unlockedCharacters}{coins}{product * 113}");
        return string.Concat(ChecksumSalt.Select((salt, i) =>
            Letter((salt ^ At(ChecksumSalt, i * 5 + 3) ^ At(digest, i)) << (At(digest, i * 3 + 1) & 3))));
    }

    private static char At(string text, int position) => text[position % text.Length];

    private static char Letter(int value) => hashdict[value % (hashdict.Length - 1) + 1];
}
