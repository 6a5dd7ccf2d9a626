/*
 * Stages of a touch; PointerRouter resets surviving ones to Stationary each frame.
 */
namespace HexFleet.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
