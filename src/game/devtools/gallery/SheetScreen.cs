namespace Vembleton.Game.Devtools.Gallery;

/// <summary>How the contact sheets reach one screen from a fresh start. See docs/content/sheets.md.</summary>
[AssetKind(Kind)]
public sealed class SheetScreen : Asset
{
    public const string Kind = "sheet-screens";

    public string steps = "";

    /// <summary>Options of the command line, such as a profile or a first scene.</summary>
    public string options = "";

    protected override void Read(ContentNode node)
    {
        if (node.IsText)
        {
            steps = node.Text;
        }
        else
        {
            base.Read(node);
        }
    }
}
