namespace Vembleton.Platform.Ui.Events;

/// <summary>Hears presses on its canvas object, or on a descendant with no handler of its own.</summary>
public interface IPointerHandler
{
    void OnPointerDown(UiPointer pointer) { }

    /// <summary>Wherever the press ends.</summary>
    void OnPointerUp(UiPointer pointer) { }

    /// <summary>After the release, when it was over the object and the press did not become a drag.</summary>
    void OnPointerClick(UiPointer pointer) { }
}
