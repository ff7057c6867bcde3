/*
 * Turns one content entry into a WorldPiece and its variations. Read first brings the entry to map
 * form and binds the piece's own fields, then merges the shared "each" fields with each look and
 * passes the result to ReadLook. ReadLook builds the animation, takes default sizes from its first
 * mesh, and binds the written fields last. Short keys are translated to property names just before
 * each binding.
 */
namespace Vembleton.Game.World.Pieces;

/// <summary>Reads the short form in which content writes world pieces.</summary>
internal static class WorldPieceReader
{
    /// <summary>
    /// ReadAnimation keeps only these keys of a look, and ReadLook passes the same list to BindTo,
    /// so a key added here affects both readings of the node.
    /// </summary>
    private static readonly string[] AnimationKeys = ["model", "frames", "speed", "loop", "next", "material"];

    private static readonly Dictionary<string, string> PieceAliases = new()
    {
        ["type"] = nameof(WorldPiece.PieceType),
        ["weight"] = nameof(WorldPiece.PieceSelectionWeighting),
    };

    /// <summary>
    /// "engine" and "cry" lead to the same property, so a look should write only one of them.
    /// "weight" means the variation's weighting here, but the piece's in PieceAliases.
    /// </summary>
    private static readonly Dictionary<string, string> LookAliases = new()
    {
        ["weight"] = nameof(WorldPiece.Variation.VariationSelectionWeighting),
        ["score"] = nameof(WorldPiece.Variation.ScoreRequiredBeforePossible),
        ["width"] = nameof(WorldPiece.Variation.LogWidth),
        ["hitbox"] = nameof(WorldPiece.Variation.HitboxScale),
        ["holes"] = nameof(WorldPiece.Variation.IceFloeHoles),
        ["unique"] = nameof(WorldPiece.Variation.IsUniqueVehicle),
        ["setup"] = nameof(WorldPiece.Variation.ExtraSetupFunctions),
        ["carries"] = nameof(WorldPiece.Variation.PooledItemsToAdd),
        ["engine"] = nameof(WorldPiece.Variation.ReplacementSound1),
        ["cry"] = nameof(WorldPiece.Variation.ReplacementSound1),
        ["horn"] = nameof(WorldPiece.Variation.ReplacementSound2),
    };

    public static WorldPiece Read(string name, ContentNode node)
    {
        // An entry that is not a map, such as a plain list of looks, is wrapped so that the rest
        // can treat it as a map holding only "looks".
        var fields = node.IsMap ? node : node.WithEntries().With("looks", node);
        var piece = new WorldPiece { Name = name };
        // This has to come before the looks are read, because Measure chooses its sizes by the
        // PieceType bound here.
        Unalias(fields, PieceAliases).BindTo(piece, "looks", "each");

        var shared = fields["each"] ?? node.WithEntries();
        // With no "looks" the piece's own name stands in, so a piece "rock" gets a look called
        // "rock".
        var looks = fields["looks"] ?? node.WithText(name);
        // A list gives each look an empty map of fields. ToDictionary throws on a repeated key, so
        // a list may name a look only once.
        var entries = looks.IsMap ? looks.Entries : looks.Items.ToDictionary(look => look.Text, look => look.WithEntries());
        piece.Variations = [.. entries.Select(entry => ReadLook(piece, entry.Key, Definitions.Merge(shared, AsMap(entry.Value))))];
        return piece;
    }

    /// <summary>A look written as a bare number is its weight.</summary>
    private static ContentNode AsMap(ContentNode look) => look.IsText ? look.WithEntries().With("weight", look) : look.WithEntries(look.Entries);

    /// <summary>
    /// A key without an alias passes through unchanged, so content may also write the full property
    /// name.
    /// </summary>
    private static ContentNode Unalias(ContentNode node, Dictionary<string, string> aliases) =>
        node.WithEntries(node.Entries.Select(entry => KeyValuePair.Create(aliases.GetValueOrDefault(entry.Key, entry.Key), entry.Value)));

    private static WorldPiece.Variation ReadLook(WorldPiece piece, string name, ContentNode node)
    {
        var look = new WorldPiece.Variation { Name = name, Animation = ReadAnimation(name, node) };
        // A "switch" that is not a map is taken as the model: "switch: open" on a look "gate"
        // gives an animation named "gate-switch" with the model "open".
        if (node["switch"] is { } other)
        {
            look.AnimationSwitch = ReadAnimation(name + "-switch", other.IsMap ? other : other.WithEntries().With("model", other));
        }

        // Measuring needs the animation set above, and must precede the binding below, or the
        // measured sizes would overwrite a "width" or "hitbox" written in content.
        Measure(piece, look);
        Unalias(node, LookAliases).BindTo(look, [.. AnimationKeys, "switch"]);
        return look;
    }

    private static QAnimation ReadAnimation(string name, ContentNode look)
    {
        // The name comes from the caller, and also serves as the model when none is written.
        var fields = look.WithEntries(look.Entries.Where(entry => AnimationKeys.Contains(entry.Key)))
            .With("name", look.WithText(name))
            .With("model", look["model"] ?? look.WithText(name));
        var animation = fields.As<QAnimation>();

        // Pooled objects change their look, and must not keep the material of the last one.
        for (var i = 0; i < animation.frames.Count; i++)
        {
            animation.frames[i] = animation.frames[i] with { material = animation.frames[i].material ?? Material.Default };
        }

        ContentCheck.Current?.Declare(WorldContentRule.Looks, name);
        return animation;
    }

    /// <summary>Sizes default to the model's own, so that what kills or carries the player is what the player sees.</summary>
    private static void Measure(WorldPiece piece, WorldPiece.Variation look)
    {
        // This needs at least one frame. A first frame without a mesh counts as one unit in each
        // direction.
        var size = look.Animation.frames[0].mesh?.Bounds.Size ?? Vector3.One;
        switch (piece.PieceType)
        {
            // The quarter turn swaps X and Z: a mesh 1 wide and 2 long gives a box 2 along the
            // lane and 1 deep.
            case WorldPiece.WorldPieceType.Vehicle:
                // A vehicle's mesh faces +z, and is turned along the lane.
                look.HitboxScale = new Vector3(size.Z, size.Y, size.X);
                break;
            case WorldPiece.WorldPieceType.Log or WorldPiece.WorldPieceType.IceFloe:
                // Width and depth become whole units while height stays exact: a mesh 2.9 wide and
                // 0.8 deep gives LogWidth 3 and a box 3 by 1.
                look.LogWidth = Maths.RoundToInt(size.X);
                look.HitboxScale = new Vector3(look.LogWidth, size.Y, MathF.Round(size.Z));
                break;
        }
    }
}
