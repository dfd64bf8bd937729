/*
 * Numbers the three scenes explicitly, so reordering the names leaves their values unchanged.
 */
namespace Brimlet;

public enum BackgroundType
{
    Tree = 0,
    Restaurant = 1,
    Kitchen = 2,
}
