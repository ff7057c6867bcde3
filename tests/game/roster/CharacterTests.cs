/*
 * Covers the rules about characters that need no carousel: where they count, how their animations
 * rotate, how they are sorted and counted, and what the content check says of faulty data. Some
 * tests build a bare Character in memory, while others boot a game or run ContentCheck over a
 * folder or inline text. Whatever touches global state such as preferences or loaded content does
 * so inside Isolated.Run. The check's messages are compared word for word, line numbers included,
 * so the content they point at is part of the expectation.
 */
using Vembleton.Game;

namespace Vembleton.Tests;

public class CharacterTests
{
    /// <summary>
    /// The values are availability, retired and unlocked, then the expected collectible, prize and
    /// daily. Rows two and three show that a retired prize counts again as collectible and prize
    /// once it is unlocked, but stays out of the daily level.
    /// </summary>
    [Theory]
    [InlineData(Character.Availability.PrizeMachine, false, false, true, true, true)]
    [InlineData(Character.Availability.PrizeMachine, true, false, false, false, false)]
    [InlineData(Character.Availability.PrizeMachine, true, true, true, true, false)]
    [InlineData(Character.Availability.PurchaseOnly, false, true, false, false, true)]
    [InlineData(Character.Availability.SecretUnlock, false, false, true, false, false)]
    public void AvailabilityDecidesWhereACharacterCounts(
        Character.Availability availability, bool retired, bool unlocked, bool collectible, bool prize, bool daily)
    {
        var character = new Character
        {
            id = "500",
            unlocked = unlocked,
            config = { availability = availability, retired = retired, excludeFromDailyLevel = false, carouselGroups = [] },
        };
        Assert.Equal(
            (collectible, prize, daily),
            (character.IsCollectibleCharacter(), character.IsAvailableFromPrizeMachine(), character.IsDailyLevelCharacter()));
    }

    [Fact]
    public void AMisspeltRosterIdIsOneProblemWithWhatItLeavesUnusedFoldedUnderIt()
    {
        using var copy = new TempFolder();
        var content = Content.FindFolder()!;
        // Only the YAML files are copied, under their relative paths, so that the roster can be
        // spoilt without touching the real content.
        foreach (var file in Directory.EnumerateFiles(content, "*.yaml", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.Path, Path.GetRelativePath(content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        var path = copy.Path;
        string[] Check() => Isolated.Run(() =>
        {
            // Without the desktop's code, a few names that only it uses read as unused; they are the same both times.
            var problems = ContentCheck.Run(() => Content.Open(path, typeof(BootController).Assembly));
            Sandbox.ForgetErrors();
            return problems.ToArray();
        });
        // The unspoilt copy is checked first, to know which problems are there anyway.
        var sound = Check();
        var roster = Path.Combine(path, "roster", "roster.yaml");
        var text = File.ReadAllText(roster);

        // A slip of the fingers that names nobody, as the cast grows into the ids nearby.
        var slip = Array.Find(["979", "799", "907", "977"], id => !text.Contains($"\"{id}\"", StringComparison.Ordinal))!;
        // The quotes are part of the match, so only the whole id is replaced and the entry keeps
        // its line.
        File.WriteAllText(roster, text.Replace("\"997\"", $"\"{slip}\""));

        var problems = Check();

        Assert.Equal($"content/roster/roster.yaml:12: there is no '{slip}' among the characters; did you mean '997'?", problems[0]);
        // The consequences follow their cause directly as indented lines, so the first line
        // without the indent ends them.
        var folded = problems.Skip(1).TakeWhile(line => line.StartsWith(ContentCheck.FoldedIndent, StringComparison.Ordinal)).ToArray();
        // FindIndex counts from 0 and the message from 1.
        var model = Array.FindIndex(File.ReadAllLines(Path.Combine(content, "characters", "997-stagehand.yaml")), line => line == "  stagehand:") + 1;
        Assert.Contains($"  content/characters/997-stagehand.yaml:{model}: nothing uses 'stagehand' among the models", folded);
        // Skips the one problem and its folded lines: with 3 folded, the comparison starts at
        // index 4. The rest must equal the first check, order included.
        Assert.Equal(sound, problems[(folded.Length + 1)..]);
    }

    [Fact]
    public void PlayCountsPastTheLargestIntStayAtItAndTheTitleStillComesUp() => Isolated.Run(() =>
    {
        // Two counts at the maximum would wrap to -2 in a plain int sum, so the total has to stop
        // at the maximum instead.
        Preferences.SetInt("chPlays099", int.MaxValue);
        Preferences.SetInt("chPlays004", int.MaxValue);
        GameHarness.BootReturning();
        var roster = CharacterManager.Instance;
        Assert.Equal(int.MaxValue, roster.GetLifetimePlayCount());
        Assert.True(roster.IsLifetimePlayCountAtLeast(int.MaxValue));
        Assert.Equal(int.MaxValue, GlobalController.instance.LifetimePlayCount);
    });

    [Fact]
    public void AnimationsTakeTurnsAndADoubleJumpCoversTwoHops() => Isolated.Run(() =>
    {
        static QAnimation[] Named(params string[] names) => [.. names.Select(name => QAnimation.Of(name, []))];
        var character = new Character
        {
            config = { altJumpChance = -1, altJumpDoublePlay = true },
            resources = new() { idleAnimations = Named("a", "b", "c"), jumpAnimations = Named("j", "k"), altJumpAnimations = Named("x", "y") },
        };
        // Each call moves the character's turn on, so the checks below depend on their order.
        string Hops(int count) => string.Concat(Enumerable.Range(0, count).Select(_ => character.GetJumpAnimation()!.name));

        // The turn advances before it is read: from three idles come indices 1, 2, 0, 1.
        Assert.Equal("bcab", string.Concat(Enumerable.Range(0, 4).Select(_ => character.GetIdleAnimation().name)));
        Assert.Equal("kjk", Hops(3));
        character.config.altJumpChance = 2;
        Assert.Equal("x", Hops(1));
        character.config.altJumpChance = -1;
        // The chance is off again, yet y comes as the second half of the double jump begun with x.
        // Then the ordinary turn goes on from k to j.
        Assert.Equal("yj", Hops(2));
        Assert.Null(character.GetDeadAnimation(3));
    });

    [Fact]
    public void AWorldShowsSecretsLastAndNewerIdsFirst()
    {
        static Character With(string id, int sort, Character.Availability availability = default) =>
            new() { id = id, config = { sort = sort, availability = availability } };
        Character[] cast = [With("900", -5, Character.Availability.SecretUnlock), With("019", 0), With("320", 0), With("004", -1)];
        // Being secret outweighs the sort value, so 900 comes last despite its -5. Among the
        // others -1 leads, and the tie at 0 puts 320 before 019.
        Assert.Equal(["004", "320", "019", "900"], cast.Order(new SortCharactersForCarouselGroup()).Select(c => c.id));
    }

    [Fact]
    public void TheCheckRefusesTwoCharactersOfOneNameInALanguage() => Isolated.Run(() =>
    {
        // Told apart in English and everywhere else but German, where the second takes the first's name in other letters.
        var problems = ContentCheck.Run(() => EngineHarness.OpenContent(
            """
            templates:
              twin-roster:
                components:
                  CharacterManager: { roster: ["598", "599"] }
            characters:
              "598": { anim: robin, carouselGroups: OriginalCast }
              "599": { anim: robin, carouselGroups: OriginalCast }
            texts:
              "598": { en: TWEEDLE, fr: A, de: ZWILLING, it: A, es: A, pt: A, tw: A, cn: A, ko: A, ja: A, ru: A, ar: A, id: A }
              "599": { en: TWADDLE, fr: B, de: " zwilling", it: B, es: B, pt: B, tw: B, cn: B, ko: B, ja: B, ru: B, ar: B, id: B }
            """,
            typeof(BootController).Assembly));

        Sandbox.ForgetErrors();
        Assert.Equal(
            ["test.yaml:10: 599 is called ZWILLING in DE, as 598 is already"],
            problems.Where(problem => problem.StartsWith("test.yaml", StringComparison.Ordinal) && problem.Contains(" is called ")));
    });
}
