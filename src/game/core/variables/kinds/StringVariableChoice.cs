/*
 * Yields the authored text until m_Override is set, and builds the display name from the text in
 * effect.
 */
namespace Vembleton.Game.Core.Variables.Kinds;

/// <summary>An authored text that a debug menu could override.</summary>
public sealed class StringVariableChoice : StringVariable, IDebuggableVariable
{
    public string m_Value = "";
    public bool m_ShowInDebugMenu = true;
    public string m_DisplayName = "";
    public string m_Category = "";
    public string SaveKey = "";
    public string[] Choices = [];
    public string? m_Override;

    /// <summary>
    /// Only null falls back to m_Value; nothing here checks an override against Choices.
    /// </summary>
    public override string Value => m_Override ?? m_Value;

    public bool ShowInDebugMenu => m_ShowInDebugMenu;

    public string Category => m_Category;

    public bool Overridden => m_Override is not null;

    public string DisplayName => VariableLabel.Format(m_DisplayName, Value);
}
