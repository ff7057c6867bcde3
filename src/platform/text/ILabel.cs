namespace Vembleton.Platform.Text;

/// <summary>A component that shows a text, under a camera or on a canvas.</summary>
public interface ILabel
{
    string Text { get; set; }
}
