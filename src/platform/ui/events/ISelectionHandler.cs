namespace Vembleton.Platform.Ui.Events;

/// <summary>Hears what keys and pads do with its canvas object.</summary>
public interface ISelectionHandler
{
    void OnSelected() { }

    void OnDeselected() { }

    void OnSubmit() { }

    void OnCancel() { }
}
