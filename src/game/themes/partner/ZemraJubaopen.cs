namespace Vembleton.Game.Themes.Partner;

/// <summary>Marks the treasure bowl of Lantern Town's courtyards: it only stands and gleams, and does nothing.</summary>
public sealed class ZemraJubaopen : Component
{
}
