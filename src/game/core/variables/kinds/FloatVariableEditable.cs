/*
 * Yields the authored number unless m_Override holds one, and fills whichever applies into the
 * display name.
 */
namespace Vembleton.Game.Core.Variables.Kinds;

/// <summary>An authored number that a debug menu could override.</summary>
public sealed class FloatVariableEditable : FloatVariable, IDebuggableVariable
{
    public float m_Value;
    public bool m_ShowInDebugMenu = true;
    public string m_DisplayName = "";
    public string m_Category = "";
    public string SaveKey = "";
    public float MinValue;
    public float MaxValue;
    public int Steps;
    public float? m_Override;

    /// <summary>
    /// Only null means no override, so an m_Override of 0 still wins over an m_Value of 5.
    /// </summary>
    public override float Value => m_Override ?? m_Value;

    public bool ShowInDebugMenu => m_ShowInDebugMenu;

    public string Category => m_Category;

    public bool Overridden => m_Override is not null;

    public string DisplayName => VariableLabel.Format(m_DisplayName, Value);
}
