/*
 * Gives a button slab its looks: setting Slab paints the resting one at once, and InState paints
 * another combination when first asked and keeps it in states. Sprite.Find falls back on
 * FindState, which strips state suffixes from a name and asks the base sprite for that look. Slabs
 * fill Picture directly, so Paint does not run for them.
 */
namespace Vembleton.Platform.Ui.Sprites;

public sealed partial class Sprite
{
    /// <summary>
    /// One pass strips suffixes from the end in this order, so names need the reverse:
    /// "buttonBlue-hi-pressed" loses -pressed and then -hi, but "buttonBlue-pressed-hi" keeps its
    /// -pressed.
    /// </summary>
    private static readonly (string Suffix, SlabState State)[] StateSuffixes =
    [
        ("-flash", SlabState.Flash),
        ("-toggle", SlabState.Toggle),
        ("-grey", SlabState.Grey),
        ("-pressed", SlabState.Pressed),
        ("-hi", SlabState.Hi),
    ];

    private readonly Dictionary<SlabState, Sprite> states = [];

    /// <summary>Makes the sprite a stretchable button slab of this colour, with every state.</summary>
    [Authored]
    public Color? Slab
    {
        get;
        init
        {
            field = value;
            if (value is { } colour)
            {
                (Picture, border, bleed) = (SlabPainter.Paint(colour, SlabState.Rest), SlabPainter.Border, SlabPainter.Bleed);
            }
        }
    }

    /// <summary>A slab's look in a state; any other sprite has only the one look.</summary>
    public Sprite InState(SlabState state)
    {
        if (Slab is not { } colour || state == SlabState.Rest)
        {
            return this;
        }
        if (!states.TryGetValue(state, out var sprite))
        {
            states[state] = sprite = new Sprite { Picture = SlabPainter.Paint(colour, state), border = border, bleed = bleed };
        }
        return sprite;
    }

    private static Sprite? FindState(string name)
    {
        var state = SlabState.Rest;
        foreach (var (suffix, flag) in StateSuffixes)
        {
            if (name.EndsWith(suffix, StringComparison.Ordinal))
            {
                (name, state) = (name[..^suffix.Length], state | flag);
            }
        }
        // Null without a suffix, as Find has already tried the plain name.
        return state == SlabState.Rest ? null : Content.Load<Sprite>(name)?.InState(state);
    }
}
