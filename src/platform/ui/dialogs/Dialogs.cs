/*
 * Queues requests and shows the one at the head, which stays in the queue until it is answered.
 * Show presents a request at once only if no other is ahead of it; Answer removes the head,
 * presents the next one or closes the panel, and then runs the callback. The view and the notice
 * are made on first use and kept across scenes.
 */
namespace Vembleton.Platform.Ui;

/// <summary>Questions and notices drawn in the window. Dialogs wait their turn, hold the devices while open, and never block the loop.</summary>
public static class Dialogs
{
    private static readonly Queue<DialogRequest> Waiting = [];
    private static DialogView? view;
    private static NoticeView? notice;

    public static bool IsOpen => Current is not null;

    public static DialogRequest? Current => Waiting.TryPeek(out var request) ? request : null;

    /// <summary>
    /// Both outcomes run onClose, so it is called however the dialog is answered.
    /// </summary>
    public static void Alert(string title, string message, string button, Action? onClose = null) =>
        Show(new DialogRequest(title, message, button, null, _ => onClose?.Invoke(), onClose));

    public static void Confirm(string title, string message, string accept, string reject, Action? onAccept = null, Action? onReject = null) =>
        Show(new DialogRequest(title, message, accept, reject, _ => onAccept?.Invoke(), onReject));

    public static void Prompt(
        string title,
        string message,
        string placeholder,
        string accept,
        string reject,
        Action<string>? onAccept = null,
        Action? onReject = null,
        bool digitsOnly = false) =>
        Show(new DialogRequest(title, message, accept, reject, onAccept, onReject) { Placeholder = placeholder, DigitsOnly = digitsOnly });

    /// <summary>A line that shows for a few seconds and takes no input.</summary>
    public static void Notice(string text) => (notice = notice.OrNull() ?? Make<NoticeView>("notice"))?.Show(text);

    /// <summary>Closes the current dialog as its buttons do.</summary>
    public static void Answer(bool accepted, string text = "")
    {
        if (!Waiting.TryDequeue(out var request))
        {
            return;
        }
        // Comes before the callback, which then finds the next dialog up or the selection given
        // back; one that throws cannot leave the answered dialog on show.
        Present();
        if (accepted)
        {
            request.OnAccept?.Invoke(text);
        }
        else
        {
            request.OnReject?.Invoke();
        }
    }

    private static void Show(DialogRequest request)
    {
        Waiting.Enqueue(request);
        if (Waiting.Count == 1)
        {
            Present();
        }
    }

    private static void Present()
    {
        view = view.OrNull() ?? Make<DialogView>("dialog");
        // The modal root is set before the view's Show, because UiEvents does not select anything
        // outside it; null on closing returns the selection.
        UiEvents.SetModal(IsOpen ? view?.Transform : null);
        view?.Owner.SetActive(IsOpen);
        if (Current is { } request)
        {
            view?.Show(request);
        }
    }

    private static T? Make<T>(string template) where T : Component
    {
        var made = Content.LoadTemplate(template)?.Instantiate();
        made?.KeepAcrossScenes();
        return made?.Require<T>();
    }
}
