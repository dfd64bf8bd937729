/*
 * Declares only None, the value a board's identifier has until another is set.
 */
namespace Velkaro;

public enum VKSubStageID
{
    None = 0,
}
