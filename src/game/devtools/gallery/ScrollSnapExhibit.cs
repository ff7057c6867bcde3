namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Fills a snapping strip with one option for each icon, and lets the up and down keys step through it.</summary>
public sealed class ScrollSnapExhibit : Component
{
    [Required] public HorizontalScrollSnap strip = null!;
    [Required] public HorizontalScrollSnapOption option = null!;
    public Sprite[] icons = [];

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < icons.Length; i++)
        {
            var colour = Color.FromHsv((float)i / icons.Length, 0.5f, 0.95f);
            option.Instantiate(strip.Require<UiScrollView>().content.Transform).Bootstrap(icons[i].Name, icons[i], colour, strip);
        }
        strip.Initialize();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Up))
        {
            strip.NextOption();
        }
        if (Input.WasPressed(Key.Down))
        {
            strip.PreviousOption();
        }
    }
}
