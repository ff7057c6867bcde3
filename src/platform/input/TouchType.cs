namespace Vembleton.Platform;

/// <summary>Whether a finger is on the screen itself or on a surface apart from it, such as a remote's.</summary>
public enum TouchType
{
    Direct,
    Indirect,
}
