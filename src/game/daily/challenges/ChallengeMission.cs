namespace Vembleton.Game.Daily.Challenges;

/// <summary>A small goal that counts events over all runs since the game started.</summary>
/// <param name="descriptionText">By lower-case language code; "en" must be there.</param>
/// <param name="usingCharacters">Empty for every character.</param>
public abstract class ChallengeMission(Dictionary<string, string> descriptionText, string[]? usingCharacters)
{
    public string GetDescription() => descriptionText.GetValueOrDefault(Localisation.currentLanguage.ToString().ToLowerInvariant()) ?? descriptionText["en"];

    public bool UsesCharacter(string characterId) => usingCharacters is null or [] || usingCharacters.Contains(characterId);

    public abstract bool IsComplete();

    public virtual void PlayerHopped() { }

    public virtual void BirdScared() { }

    public virtual void PickupCollected(string pickupName) { }

    public virtual void LogHopped() { }

    public virtual void LilypadHopped() { }
}
