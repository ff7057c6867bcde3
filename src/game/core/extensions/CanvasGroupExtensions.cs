/*
 * The public methods each choose an alpha and an input flag, and Set writes all three properties,
 * so nothing remains from an earlier call.
 */
namespace Vembleton.Game.Core;

/// <summary>Shows and hides a canvas group without deactivating it.</summary>
public static class CanvasGroupExtensions
{
    public static void Show(this UiGroup canvasGroup) => Set(canvasGroup, alpha: 1, takesInput: true);

    public static void ShowNonInteractable(this UiGroup canvasGroup) => Set(canvasGroup, alpha: 1, takesInput: false);

    public static void Hide(this UiGroup canvasGroup) => Set(canvasGroup, alpha: 0, takesInput: false);

    /// <summary>
    /// A group that takes no input also stops blocking the pointer, even while fully visible.
    /// </summary>
    private static void Set(UiGroup group, float alpha, bool takesInput)
    {
        group.Alpha = alpha;
        group.BlocksPointer = takesInput;
        group.Interactable = takesInput;
    }
}
