/*
 * Judges a link by its path and records in a static property which event it names, if any. The
 * link in Application.Link is read in OnCreated and later ones arrive through LinkOpened; both go
 * to SetPending, which leaves the verdict to Classify. The object survives scene changes, and its
 * subscription with it, until OnDestroyed ends that.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vembleton.Game.Shell.Config;

/// <summary>Turns an app link into a pending action, for the title screen to act on.</summary>
public sealed partial class DeepLink : Component
{
    private const string NewCharacterId = "364";

    public enum LinkType
    {
        None,
        WhatsNew,
        NewCharacter,
    }

    public static LinkType PendingType { get; set; }

    public static bool IsPending => PendingType != LinkType.None;

    [GeneratedRegex(@"^/event/( (?<whatsnew> whatsnew/(?<version>[0-9]{2,3})) | (?<newcharacter> newcharacter/(?<characterid>[0-9]{3})) )\z",
        RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex EventDeepLinkMatch { get; }

    public static void ClearPending() => PendingType = LinkType.None;

    /// <summary>Replaces the pending action by the link's, or by none.</summary>
    public static void SetPending(string? absoluteURL)
    {
        // Clearing first means that an empty, malformed or unknown link also cancels an earlier
        // one.
        ClearPending();
        if (string.IsNullOrEmpty(absoluteURL))
        {
            return;
        }
        try
        {
            // Only the path counts, not the host or query. A failed match has no successful
            // groups, so Classify answers None without a special case.
            PendingType = Classify(EventDeepLinkMatch.Match(new Uri(absoluteURL, UriKind.Absolute).AbsolutePath).Groups);
        }
        catch (UriFormatException exception)
        {
            Log.Error(exception.Message);
        }
    }

    public void OnDeepLinkActivated(string url) => SetPending(url);

    // After the configuration cache has loaded, as a link is judged against it.
    protected override void OnCreated()
    {
        Application.LinkOpened += OnDeepLinkActivated;
        SetPending(Application.Link);
        Owner.KeepAcrossScenes();
    }

    protected override void OnDestroyed() => Application.LinkOpened -= OnDeepLinkActivated;

    private static LinkType Classify(GroupCollection link)
    {
        // The pattern admits two or three ASCII digits, so parsing cannot fail once the group has
        // matched. With version 12 configured, whatsnew/12 and whatsnew/012 pass, and whatsnew/13
        // gives None.
        if (link["whatsnew"].Success
            && int.Parse(link["version"].Value, CultureInfo.InvariantCulture) == VembleSettings.Config.whatsNewVersion)
        {
            return LinkType.WhatsNew;
        }
        return link["characterid"].Value == NewCharacterId ? LinkType.NewCharacter : LinkType.None;
    }
}
