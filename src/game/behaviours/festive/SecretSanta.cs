namespace Vembleton.Game.Behaviours.Festive;

/// <summary>Marks the gift-giver: the children by the lanes are handed their presents from this point.</summary>
public sealed class SecretSanta : Component
{
    public Transform? giftOrigin;
}
