using BrasswickInput;

namespace Vembleton.Game.Frontend.Sharing;

/// <summary>An object in the world that opens a profile page when it is touched.</summary>
public sealed class TouchTwitterLink : InputReceiver
{
    [Required] public Camera cameraButton = null!;
    [Required] public BoxCollider colliderButton = null!;
    public string Hyperlink = "";
    public string iOSLink = "";

    public void OpenTwitterLink() => SocialLinks.Open(Hyperlink);

    public override bool OnDragStart(int dragId, Vector2 position)
    {
        var isHit = Button.IsHit(cameraButton, colliderButton, position);
        if (isHit)
        {
            OpenTwitterLink();
        }
        return isHit;
    }
}
