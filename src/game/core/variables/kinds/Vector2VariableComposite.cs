namespace Vembleton.Game.Core.Variables.Kinds;

/// <summary>A point made of two numbers, each a constant or a variable.</summary>
public sealed class Vector2VariableComposite : Vector2Variable
{
    public FloatValue m_X;
    public FloatValue m_Y;

    public override Vector2 Value => new(m_X, m_Y);
}
