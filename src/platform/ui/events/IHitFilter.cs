namespace Vembleton.Platform.Ui.Events;

/// <summary>Can turn the pointer away from its object and everything under it.</summary>
public interface IHitFilter
{
    bool AcceptsPointer(Vector2 screenPoint);
}
