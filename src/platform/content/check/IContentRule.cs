namespace Vembleton.Platform.Check;

/// <summary>A check that knows more than the engine does. Every public implementation is found and run once all content is loaded.</summary>
public interface IContentRule
{
    void Check(ContentCheck check);
}
