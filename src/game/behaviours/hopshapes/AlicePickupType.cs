namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>What a pickup does to the girl who changes size: a drink shrinks her, a cake makes her grow.</summary>
public enum AlicePickupType
{
    DrinkMe = -1,
    EatMe = 1,
}
