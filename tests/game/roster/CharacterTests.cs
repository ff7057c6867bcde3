using Vembleton.Game;

namespace Vembleton.Tests;

public class CharacterTests
{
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
    public void AnimationsTakeTurnsAndADoubleJumpCoversTwoHops() => Isolated.Run(() =>
    {
        static QAnimation[] Named(params string[] names) => [.. names.Select(name => QAnimation.Of(name, []))];
        var character = new Character
        {
            config = { altJumpChance = -1, altJumpDoublePlay = true },
            resources = new() { idleAnimations = Named("a", "b", "c"), jumpAnimations = Named("j", "k"), altJumpAnimations = Named("x", "y") },
        };
        string Hops(int count) => string.Concat(Enumerable.Range(0, count).Select(_ => character.GetJumpAnimation()!.name));

        Assert.Equal("bcab", string.Concat(Enumerable.Range(0, 4).Select(_ => character.GetIdleAnimation().name)));
        Assert.Equal("kjk", Hops(3));
        character.config.altJumpChance = 2;
        Assert.Equal("x", Hops(1));
        character.config.altJumpChance = -1;
        Assert.Equal("yj", Hops(2));
        Assert.Null(character.GetDeadAnimation(3));
    });

    [Fact]
    public void AWorldShowsSecretsLastAndNewerIdsFirst()
    {
        static Character With(string id, int sort, Character.Availability availability = default) =>
            new() { id = id, config = { sort = sort, availability = availability } };
        Character[] cast = [With("900", -5, Character.Availability.SecretUnlock), With("019", 0), With("320", 0), With("004", -1)];
        Assert.Equal(["004", "320", "019", "900"], cast.Order(new SortCharactersForCarouselGroup()).Select(c => c.id));
    }
}
