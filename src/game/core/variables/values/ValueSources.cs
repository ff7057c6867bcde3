namespace Vembleton.Game.Core.Variables.Values;

/// <summary>How an authoring view labels a value field's switch.</summary>
internal static class ValueSources
{
    public static readonly IReadOnlyList<string> Names = ["Constant", "Variable"];
}
