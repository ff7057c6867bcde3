namespace Vembleton.Platform.Services.Games;

/// <summary>A score board of the local profile; its name is its id.</summary>
[AssetKind("score-boards")]
public sealed class ScoreBoard : Asset
{
    [Names("texts")] public string title = "";
}
