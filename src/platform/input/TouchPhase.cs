/*
 * TouchScreen shows an Ended or Canceled touch for one frame, then removes it.
 */
namespace Vembleton.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
