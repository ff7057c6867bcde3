namespace Vembleton.Game.Devtools;

/// <summary>What a start with nobody at the keys (the soak player, the contact sheets) answers in the player's place.</summary>
public static class Unattended
{
    /// <summary>The age given at the age gate, so that nothing waits for it and no age-restricted path is taken.</summary>
    private const int AdultAge = 30;

    /// <summary>Answers once the engine runs and before the first scene loads; a stored answer is kept.</summary>
    public static void AnswerForPlayer()
    {
        if (DataKeys.UserAge < 0)
        {
            DataKeys.UserAge = AdultAge;
        }
    }
}
