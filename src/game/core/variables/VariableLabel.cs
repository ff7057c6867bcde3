namespace Vembleton.Game.Core.Variables;

/// <summary>Fills a variable's value into its display name.</summary>
internal static class VariableLabel
{
    public static string Format(string displayName, object value) => string.Format(PluralFormatProvider.Default, displayName, value);
}
