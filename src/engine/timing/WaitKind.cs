/*
 * Selects how Routine ends a wait; Nested runs other steps instead.
 */
namespace Brimlet.Engine;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    FixedStep,
    Seconds,
    RealSeconds,
    Until,
    Nested,
}
