namespace Vembleton.Platform.Templates;

/// <summary>An authored tree of objects, there to be copied.</summary>
[AssetKind(Kind)]
public class Template : Asset
{
    public const string Kind = "templates";

    public SceneObject Root { get; private set; } = null!;

    protected override void Read(ContentNode node)
    {
        Root = new SceneObject { Name = Name };
        TemplateBuilder.Build(Root, node);
    }
}
