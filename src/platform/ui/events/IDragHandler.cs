namespace Vembleton.Platform.Ui.Events;

/// <summary>Hears drags and the wheel over its canvas object, or over a descendant with no handler of its own.</summary>
public interface IDragHandler
{
    void OnDragBegin(UiPointer pointer) { }

    void OnDrag(UiPointer pointer) { }

    void OnDragEnd(UiPointer pointer) { }

    void OnWheel(float notches) { }
}
