/*
 * Feeds a position's XY part to MovePosition, in tween callback shape.
 */
namespace TweeningExtension;

public static class Body2D_Extension
{
    public static void ChangePosition(this Body2D body, Vector3 position) => body.MovePosition(position.XY());
}
