namespace Vembleton.Game.Daily;

/// <summary>Tells the content check about the adjectives, whose keys the code puts together.</summary>
public sealed class DailyContentRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        foreach (var key in DailyLeaderboardController.AdjectiveKeys)
        {
            check.Use("texts", key);
            if (!Localisation.Has(key))
            {
                check.Report(null, $"the text '{key}' is missing");
            }
        }
    }
}
