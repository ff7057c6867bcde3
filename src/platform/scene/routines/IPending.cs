namespace Vembleton.Platform.Routines;

/// <summary>Work that ends on a later frame, which a routine can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}
