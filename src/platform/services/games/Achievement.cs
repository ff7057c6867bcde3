namespace Vembleton.Platform.Services.Games;

/// <summary>An achievement of the local profile; its name is its id.</summary>
[AssetKind("achievements")]
public sealed class Achievement : Asset
{
    [Names("texts")] public string title = "";
    [Names("texts")] public string description = "";
    [Required] public Sprite icon = null!;

    /// <summary>Above 1 for one that is earned bit by bit.</summary>
    public int steps = 1;
}
