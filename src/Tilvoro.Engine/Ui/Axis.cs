/*
 * Lets the same code serve both directions by choosing X for horizontal and Y for vertical;
 * replacing a component builds a new vector.
 */
namespace Tilvoro.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

public static class AxisExtensions
{
    public static Axis Other(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    public static float Along(this Vec2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vec2 With(this Vec2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? new(value, vector.Y) : new(vector.X, value);
}
