/*
 * Builds an app link and a web link from the handle at creation; a click opens the web link and
 * then reports it.
 */
namespace Vembleton.Game.Frontend.Buttons;

/// <summary>Opens a profile on the social network.</summary>
public sealed class ButtonTwitter : Button
{
    /// <summary>The profile to open, unless code sets one.</summary>
    public string handle = "";
    public string iOSLink = "";
    public string Hyperlink = "";
    public Renderer? meshRendererBackground;

    public void SetTwitterHandle(string handle)
    {
        iOSLink = SocialLinks.AppLink(handle);
        Hyperlink = SocialLinks.WebLink(handle);
    }

    public override void Clicked()
    {
        SocialLinks.Open(Hyperlink);
        // The event is named after whatever follows the link's last slash.
        Metrics.GA_NewDesignEvent($"ButtonClick:Credits:{Hyperlink.Split('/')[^1]}", GlobalController.instance.GetTotalTimePlayed());
    }

    protected override void OnCreated()
    {
        // An empty handle leaves the authored links as they are.
        if (handle.Length > 0)
        {
            SetTwitterHandle(handle);
        }
        // Where sharing is disabled, the background is hidden and this component turned off.
        if (GlobalController.instance.OrNull() is { IsSharingDisabled: true })
        {
            meshRendererBackground?.Enabled = false;
            Enabled = false;
        }
    }
}
