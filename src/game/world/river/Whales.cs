namespace Vembleton.Game.World;

/// <summary>The rare visitor among the logs: when it is due, what it looks like in each world, and whom it unlocks.</summary>
public static class Whales
{
    private const int MinWhaleCount = 600;
    private const int MaxWhaleCount = 800;
    private const string Whale = "900";
    private const string LakeMonster = "908";
    private const string Tower = "114";

    private static WorldPiece.Variation? whaleVariation;
    private static WorldPiece.Variation? nessyVariation;
    private static WorldPiece.Variation? totemVariation;

    /// <summary>Logs still to come before the next whale, over all rivers and runs.</summary>
    public static int nextWhale { get; set; } = Rng.Effects.Range(MinWhaleCount, MaxWhaleCount);

    public static string CharacterOf(string worldType) => worldType switch
    {
        "UK" => LakeMonster,
        "Pendrath" => Tower,
        "Space" => "239",
        _ => Whale,
    };

    /// <summary>Counts one log, and says whether it is to be the whale.</summary>
    internal static bool CountLog(bool isAllowed)
    {
        if (--nextWhale > 0 || !isAllowed)
        {
            return false;
        }

        nextWhale = Rng.Range(MinWhaleCount, MaxWhaleCount);
        return true;
    }

    /// <summary>The world's own whale and how far it is raised, else the plain whale; no look when even that is not in the roster.</summary>
    internal static (WorldPiece.Variation? Look, float Lift) In(string worldType) => worldType switch
    {
        "UK" when (nessyVariation ??= Wearing(Find(LakeMonster)?.GetUIAnimation())) is { } look => (look, 0.2f),
        "Pendrath" when (totemVariation ??= Wearing(Find(Tower)?.selectAnimations.FirstOrDefault())) is { } look => (look, -1.71f),
        _ => (whaleVariation ??= Wearing(Find(Whale)?.GetUIAnimation()), 0),
    };

    private static Character? Find(string id) => GlobalController.instance.GetCharacterById(id);

    private static WorldPiece.Variation? Wearing(QAnimation? animation) =>
        animation is null ? null : new WorldPiece.Variation { Name = animation.name, Animation = animation };
}
