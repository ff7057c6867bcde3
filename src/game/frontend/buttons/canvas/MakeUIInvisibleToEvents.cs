namespace Vembleton.Game.Frontend.Buttons;

/// <summary>Makes a canvas element neither take nor block the pointer.</summary>
public sealed class MakeUIInvisibleToEvents : Component, IHitFilter
{
    public bool AcceptsPointer(Vector2 screenPoint) => false;
}
