namespace Vembleton.Game.Frontend.Popups.Fullscreen;

/// <summary>A notice that the title screen may open over everything else.</summary>
public interface IFullScreenPopup
{
    bool IsShowing { get; }

    bool HasContent();

    /// <summary>Whether it wants to be opened without an app link asking for it.</summary>
    bool NeedToShow();

    /// <summary>Opens it if it has content. One opened for debugging stores no mark of having been seen.</summary>
    bool Show(bool isDebug);
}
