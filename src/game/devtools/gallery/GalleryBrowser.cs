namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Shows one exhibit at a time on a fresh stage. Every template named "exhibit-..." is one.</summary>
public sealed class GalleryBrowser : Component
{
    private const string Prefix = "exhibit-";
    private const float HopTime = 0.2f;

    [Required] public DropDown selector = null!;
    [Required] public SceneObject stage = null!;
    [Names(Template.Kind)] public string firstExhibit = "";

    /// <summary>Outlive the scene, and would stand in the way of the game's own.</summary>
    public SceneObject[] catalogues = [];

    private string[] exhibits = [];
    private SceneObject[] furniture = [];
    private SceneObject? shown;

    public static IEnumerable<string> Exhibits => Content.Names<Template>().Where(name => name.StartsWith(Prefix, StringComparison.Ordinal));

    public void Show(string exhibit) => selector.Value = Array.IndexOf(exhibits, exhibit);

    public void OnSelected()
    {
        // Exhibits hang things on the camera and drop things in the scene, and some keep themselves across loads: all but the furniture goes.
        foreach (var root in Roots().Except(furniture).ToArray())
        {
            root.DestroyNow();
        }
        Lighting.Ambient = Lighting.Daylight;
        var exhibit = Content.LoadTemplate(exhibits[selector.Value]);
        stage.Instantiate().Transform.Find("Ground")!.Owner.SetActive(exhibit?.Tag != "OwnGround");
        shown = exhibit?.Instantiate();
    }

    public void Hop()
    {
        shown.OrNull()?.Broadcast("DoHop");
        CallAfter(HopTime, Land);
    }

    public void Kill() => shown.OrNull()?.Broadcast("DoKill");

    public void DropCatalogues() => Array.ForEach(catalogues, catalogue => catalogue.DestroyNow());

    protected override void OnFirstFrame()
    {
        furniture = Roots();
        exhibits = [.. Exhibits.OrderBy(name => name != firstExhibit).ThenBy(name => name, StringComparer.Ordinal)];
        selector.Fill(exhibits.Select(name => name[Prefix.Length..].Replace('-', ' ').ToUpperInvariant()));
        selector.Value = 0;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.PageDown) || Input.WasPressed(Key.Right))
        {
            selector.Next();
        }
        if (Input.WasPressed(Key.PageUp) || Input.WasPressed(Key.Left))
        {
            selector.Previous();
        }
        if (Input.WasPressed(Key.Space))
        {
            Hop();
        }
        if (Input.WasPressed(Key.K))
        {
            Kill();
        }
    }

    /// <summary>The roots of every open scene, those kept across loads too.</summary>
    private static SceneObject[] Roots() => [.. Scenes.Objects(includeInactive: true).Where(found => found.Transform.Parent is null)];

    private void Land() => shown.OrNull()?.Broadcast("FinishedHop");
}
