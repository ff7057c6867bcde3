/*
 * Builds the profile's lists from row prefabs and puts its questions and notices through Dialogs.
 * OnCreated registers the component with LocalGames, which can then call it as its screens.
 * ShowAchievements and ShowBoard both start with Open, which removes the old rows, sets the
 * headings and shows the overlay, and then add one row for each entry. Open must come first, or it
 * would destroy the new rows.
 */
using System.Globalization;

namespace Vembleton.Game.Services.Screens;

/// <summary>Draws the local profile: the question at first sign-in, the achievements and the score boards.</summary>
public sealed class ProfileScreens : Component, IProfileScreens
{
    private const int LongestName = 16;

    private static readonly Color Unearned = Color.Hex("6C7088");

    [Required] public SceneObject overlay = null!;
    [Required] public UiText title = null!;
    [Required] public UiText player = null!;
    [Required] public Transform rows = null!;
    [Required] public SceneObject emptyNote = null!;
    [Required] public ProfileRow achievementRow = null!;
    [Required] public ProfileRow scoreRow = null!;

    public void AskName(Action<string?> answer)
    {
        var fallback = Localisation.Get("PROFILE DEFAULT NAME");
        Dialogs.Prompt(
            Localisation.Get("PROFILE SIGN IN"), Localisation.Get("PROFILE SIGN IN TEXT"), fallback,
            Localisation.Get("OK"), Localisation.Get("CANCEL"),
            typed => answer(PlayerNames.Clean(typed, LongestName) is { Length: > 0 } name ? name : fallback),
            () => answer(null));
    }

    public void Welcome(PlayerProfile profile) => Dialogs.Notice(Texts.Fill("PROFILE WELCOME", profile.Name));

    public void Celebrate(Achievement achievement) => Dialogs.Notice($"<color=yellow>★</color> {Localisation.Get(achievement.title)}");

    public void ShowAchievements(PlayerProfile profile)
    {
        Open("PROFILE ACHIEVEMENTS", profile, isEmpty: false);
        foreach (var achievement in Content.Names<Achievement>().Select(Content.Require<Achievement>))
        {
            var steps = profile.StepsOf(achievement);
            var earned = steps == achievement.steps;
            // A tick marks an earned achievement. An unfinished one shows its count, such as 3/10,
            // but only if it has more than one step, since 0/1 would say nothing.
            var tally = earned ? "✓" : achievement.steps > 1 ? $"{steps}/{achievement.steps}" : "";
            var row = achievementRow.Instantiate(rows);
            row.Fill(achievement.icon, Localisation.Get(achievement.title), Localisation.Get(achievement.description), tally);
            row.icon.Color = earned ? Color.White : Unearned;
        }
    }

    public void ShowBoard(PlayerProfile profile, ScoreBoard board)
    {
        var scores = profile.ScoresOn(board);
        Open(board.title, profile, isEmpty: scores.Count == 0);
        // Places follow the order in which ScoresOn gives the scores; nothing is sorted here.
        // Index counts from 0, so the first row gets the crown and the number 1, and the others
        // have no icon.
        foreach (var (place, score) in scores.Index())
        {
            // The invariant culture keeps the same calendar whatever the device's language is.
            var date = Clock.ToLocal(score.When).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            scoreRow.Instantiate(rows).Fill(place == 0 ? Sprite.Find("icon-crown") : null, $"{place + 1}", date, $"{score.Value}");
        }
    }

    protected override void OnCreated() => SystemServices.LocalGames.Screens = this;

    private void Open(string titleKey, PlayerProfile profile, bool isEmpty)
    {
        // Copied to an array first, because destroying a row changes the collection being walked.
        foreach (var row in rows.Children.ToArray())
        {
            row.DestroyNow();
        }
        title.Text = Localisation.Get(titleKey);
        player.Text = profile.Name;
        emptyNote.SetActive(isEmpty);
        overlay.SetActive(true);
    }
}
