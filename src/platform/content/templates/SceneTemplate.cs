namespace Vembleton.Platform.Templates;

/// <summary>An authored scene: the children of its root become the scene's root objects.</summary>
[AssetKind(Kind)]
public sealed class SceneTemplate : Template
{
    public new const string Kind = "scenes";
}
