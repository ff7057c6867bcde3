/*
 * ButtonStates indexes by these values, so they must run from 0 without gaps.
 */
namespace Vembleton.Platform;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
