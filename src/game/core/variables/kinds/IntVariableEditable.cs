/*
 * Yields the authored whole number until m_Override is set, and builds the display name from the
 * number in effect.
 */
namespace Vembleton.Game.Core.Variables.Kinds;

/// <summary>An authored whole number that a debug menu could override.</summary>
public sealed class IntVariableEditable : IntVariable, IDebuggableVariable
{
    public int m_Value;
    public bool m_ShowInDebugMenu = true;
    public string m_DisplayName = "";
    public string m_Category = "";
    public string SaveKey = "";
    public int MinValue;
    public int MaxValue;
    public int Steps;
    public int? m_Override;

    /// <summary>
    /// Falls back on null alone: an m_Override of 0 beats an m_Value of 3.
    /// </summary>
    public override int Value => m_Override ?? m_Value;

    public bool ShowInDebugMenu => m_ShowInDebugMenu;

    public string Category => m_Category;

    public bool Overridden => m_Override is not null;

    public string DisplayName => VariableLabel.Format(m_DisplayName, Value);
}
