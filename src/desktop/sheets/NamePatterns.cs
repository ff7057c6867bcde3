using System.IO.Enumeration;

namespace Vembleton.Desktop.Sheets;

/// <summary>Names with commas between them, where * stands for any text.</summary>
internal readonly record struct NamePatterns(string Text)
{
    public bool Match(string name) => Text.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name));
}
