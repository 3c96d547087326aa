/*
 * Stages of a press; Touch treats Ended and Cancelled alike, as over.
 */
namespace Marrowgate.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
