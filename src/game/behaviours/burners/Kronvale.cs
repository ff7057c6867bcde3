namespace Vembleton.Game.Behaviours;

/// <summary>Fires a shot ahead every few seconds: a tree in reach burns, else a car there is wrecked. It never wastes a shot.</summary>
public sealed class Kronvale : AheadBurner
{
    public Kronvale() => explosionVolume = 0.9f;
}
