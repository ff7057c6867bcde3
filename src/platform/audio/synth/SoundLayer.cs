namespace Vembleton.Platform.Audio.Synth;

/// <summary>One line of a recipe: a waveform, its notes and its options, as in "triangle C5 E5 G5 step=0.08 len=0.2".</summary>
internal sealed class SoundLayer
{
    private const string Rest = "-";

    private static readonly Dictionary<char, Vector2> Formants = new()
    {
        ['a'] = new(800, 1250),
        ['e'] = new(480, 2000),
        ['i'] = new(300, 2500),
        ['o'] = new(480, 850),
        ['u'] = new(320, 750),
    };

    public SoundLayer(ContentNode line)
    {
        var words = line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Waveform = line.WithText(words.FirstOrDefault() ?? "").As<Waveform>();
        foreach (var word in words.Skip(1))
        {
            if (word.Split('=') is [var option, var value])
            {
                SetOption(option, line.WithText(value));
            }
            else
            {
                Steps.Add(word == Rest ? [] : [.. word.Split('+').Select(note => Glide.Parse(note, line))]);
            }
        }
        if (Steps.Count == 0)
        {
            Steps.Add(Waveform == Waveform.Noise ? [new Glide([1])] : throw line.Error("expected a pitch after the waveform"));
        }
    }

    public Waveform Waveform { get; }

    /// <summary>The notes that begin at each step: none for a rest, several for a chord.</summary>
    public List<Glide[]> Steps { get; } = [];

    public float Start { get; private set; }

    public float NoteLength { get; private set; } = 0.15f;

    public float? Step { get; private set; }

    public int Repeats { get; private set; } = 1;

    public float Gain { get; private set; } = 1;

    /// <summary>The gain of each step over that of the one before.</summary>
    public float Fade { get; private set; } = 1;

    public float Attack { get; private set; } = 0.004f;

    /// <summary>The share of the note after its attack that stays at full level.</summary>
    public float Hold { get; private set; }

    public Glide? LowPass { get; private set; }

    public Glide? HighPass { get; private set; }

    public Glide? BandPass { get; private set; }

    public float? Resonance { get; private set; }

    /// <summary>Rate in hertz, and depth in semitones.</summary>
    public Vector2 Vibrato { get; private set; }

    /// <summary>Rate in hertz, and depth from 0 to 1.</summary>
    public Vector2 Tremolo { get; private set; }

    /// <summary>The modulator's ratio to the pitch, and its strength.</summary>
    public Vector2 Modulation { get; private set; }

    public Vector2[] Vowels { get; private set; } = [];

    public float End => StartOfStep(Steps.Count * Repeats - 1) + NoteLength;

    public float StartOfStep(int index) => Start + index * (Step ?? NoteLength);

    private static Vector2 Pair(ContentNode value) => value.WithItems(value.Text.Split(':').Select(value.WithText)).As<Vector2>();

    private static Vector2 Vowel(string letter, ContentNode at) =>
        letter is [var key] && Formants.TryGetValue(key, out var formants) ? formants : throw at.Error($"expected a, e, i, o or u, found '{letter}'");

    private void SetOption(string option, ContentNode value)
    {
        switch (option)
        {
            case "at": Start = value.As<float>(); break;
            case "len": NoteLength = value.As<float>(); break;
            case "step": Step = value.As<float>(); break;
            case "times": Repeats = value.As<int>(); break;
            case "gain": Gain = value.As<float>(); break;
            case "fade": Fade = value.As<float>(); break;
            case "attack": Attack = value.As<float>(); break;
            case "hold": Hold = value.As<float>(); break;
            case "low": LowPass = Glide.Parse(value.Text, value); break;
            case "high": HighPass = Glide.Parse(value.Text, value); break;
            case "band": BandPass = Glide.Parse(value.Text, value); break;
            case "q": Resonance = value.As<float>(); break;
            case "vib": Vibrato = Pair(value); break;
            case "trem": Tremolo = Pair(value); break;
            case "fm": Modulation = Pair(value); break;
            case "vowel": Vowels = [.. value.Text.Split('>').Select(letter => Vowel(letter, value))]; break;
            default:
                throw value.Error(
                    $"expected at, len, step, times, gain, fade, attack, hold, low, high, band, q, vib, trem, fm or vowel, found '{option}'");
        }
    }
}
