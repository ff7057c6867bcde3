/*
 * Looks up switches in a flat token list, taken from the object's authored list or from the
 * process's arguments. Every lookup goes through ValueOf, and the typed versions convert its text,
 * falling back to the caller's default.
 */
using System.Globalization;

namespace Vembleton.Game.Shell;

/// <summary>The build's switches, authored on the object as if they were program arguments.</summary>
public sealed class BuildTimeConfig : Component
{
    public List<string> commandLineArgs = [];

    /// <summary>The same over the process's own arguments.</summary>
    public static string runTimeArgForFlag(string flag, string defaultValue) =>
        ValueOf(Environment.GetCommandLineArgs(), flag, defaultValue);

    public List<string> allFlags() => commandLineArgs.FindAll(IsFlag);

    public string argStringForFlag(string flag, string defaultValue = "") => ValueOf(commandLineArgs, flag, defaultValue);

    public int argIntForFlag(string flag, int defaultValue) =>
        int.TryParse(argStringForFlag(flag), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public float argFloatForFlag(string flag, float defaultValue) =>
        float.TryParse(argStringForFlag(flag), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>
    /// The default applies only when the flag has no value; any text other than "yes", even "true",
    /// gives false.
    /// </summary>
    public bool argBoolForFlag(string flag, bool defaultValue) =>
        argStringForFlag(flag) is { Length: > 0 } text ? text.Equals("yes", StringComparison.OrdinalIgnoreCase) : defaultValue;

    private static bool IsFlag(string token) => token.StartsWith('-');

    private static string ValueOf(IEnumerable<string> tokens, string flag, string defaultValue)
    {
        // Joins the tokens between the first match and the next dash: "-name", "My", "Game", "-x"
        // gives "My Game". A token starting with a dash ends the value, so "-5" is read as a flag.
        var values = tokens.SkipWhile(token => token != flag).Skip(1).TakeWhile(token => !IsFlag(token)).SkipWhile(token => token == "");
        return string.Join(' ', values) is { Length: > 0 } text ? text.Replace("\"", "") : defaultValue;
    }
}
