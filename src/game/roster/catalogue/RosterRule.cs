/*
 * Checks the character roster of each CharacterManager the content check finds, and reports
 * problems against the place they come from. Check first looks for repeated ids, then passes each
 * sheet to CheckSheet, and last compares the display names of the whole roster. CheckSheet
 * registers the texts, models and groups a sheet refers to. It also builds the character and its
 * resources, which are otherwise made on first need, so that a missing mesh shows up here and not
 * in play.
 */
namespace Vembleton.Game.Roster.Catalogue;

/// <summary>Checks what the cast leaves until it is played, and what the carousel takes on trust.</summary>
public sealed class RosterRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        foreach (var (catalogue, at) in check.All<CharacterManager>())
        {
            // An id listed three times still gives one report, as the count is kept per id.
            foreach (var repeated in catalogue.roster.CountBy(sheet => sheet.Name).Where(id => id.Value > 1))
            {
                check.Report(at, $"the roster lists {repeated.Key} more than once");
            }
            foreach (var sheet in catalogue.roster)
            {
                CheckSheet(check, sheet, catalogue);
            }
            CheckNamesApart(check, catalogue.roster);
        }
    }

    /// <summary>A player tells the cast apart by name too, so no two characters may share one in any language.</summary>
    private static void CheckNamesApart(ContentCheck check, IEnumerable<CharacterSheet> roster)
    {
        // Sheets whose text does not load drop out here; CheckSheet mentions that text separately.
        var named = roster.Select(sheet => Content.Load<LocalisedText>(sheet.Name)).OfType<LocalisedText>().ToArray();
        foreach (var language in Enum.GetValues<LanguageCode>())
        {
            // Names are compared trimmed and without regard to case, so "Cat " and "cat" clash.
            foreach (var same in named.GroupBy(text => text.In(language).Trim(), StringComparer.OrdinalIgnoreCase).Where(same => same.Count() > 1))
            {
                var first = same.First();
                // The first holder of a name is spared, so three sharing one give two reports.
                foreach (var text in same.Skip(1))
                {
                    check.Report(text.Source, $"{text.Name} is called {same.Key} in {language}, as {first.Name} is already");
                }
            }
        }
    }

    private static void CheckSheet(ContentCheck check, CharacterSheet sheet, CharacterManager catalogue)
    {
        var at = sheet.Source!;
        if (sheet.Name.Length != 3 || !sheet.Name.All(char.IsAsciiDigit))
        {
            check.Report(at, $"a character's id is three digits, not '{sheet.Name}'");
        }
        check.Mention("texts", sheet.Name, at);
        check.Mention("models", sheet.ModelName, at);
        foreach (var group in sheet.Config.objectPoolResourceGroups)
        {
            check.Mention("pool-groups", $"ObjectPool/{group}", at);
        }
        foreach (var group in sheet.Config.worldPieceResourceGroups)
        {
            check.Mention("piece-groups", $"WorldPieces/{group}", at);
        }
        // Except also removes repeats, so an unknown group listed twice on a sheet is reported
        // once.
        foreach (var group in sheet.Config.carouselGroups.Except(catalogue.carouselGroups.Select(record => record.groupId)))
        {
            if (!sheet.Config.hidden)
            {
                check.Report(at, $"the catalogue has no record of the carousel group {group}");
            }
        }
        // Reading ResourceGroup builds the sheet's resources, and walking the frames below makes
        // the frame lists produce their meshes.
        foreach (var animation in sheet.CreateCharacter().selectAnimations.Concat(sheet.ResourceGroup.resources!.PlayedAnimations))
        {
            check.Declare("animations", animation.name);
            if (animation.frames.Any(frame => frame.mesh is null))
            {
                check.Report(at, $"the animation {animation.name} has a frame without a mesh");
            }
        }
    }
}
