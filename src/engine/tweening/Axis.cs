/*
 * Picks a vector's component by number, so X, Y and Z must stay 0, 1 and 2.
 */
namespace Engine.Tweening;

public enum Axis
{
    X,
    Y,
    Z,
}
