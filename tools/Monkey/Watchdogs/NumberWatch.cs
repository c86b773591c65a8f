/*
 * Reduces the speeds, the camera's projection and each live entity's numbers to single floats, and
 * throws at the first that is not finite, going down the tree from the root.
 */
using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Monkey;

/// <summary>Barks at a NaN or an infinity in anything that is live.</summary>
public static class NumberWatch
{
    public static void Check()
    {
        var scene = Stage.Scene;
        Check(globals.speed_now + globals.speed_set, scene.Root, "speed");
        Check(scene.Camera.Projection.GetDeterminant(), scene.Camera.Entity, "projection");
        CheckTree(scene.Root);
    }

    public static void Check(float number, Entity owner, string what)
    {
        if (!float.IsFinite(number))
            throw new WatchdogException($"The {what} of \"{owner.Parent}/{owner}\" is {number}");
    }

    private static void CheckTree(Entity entity)
    {
        // This passes over the whole branch, children included.
        if (!entity.IsLive)
            return;

        // One NaN or infinite component spoils the whole sum of squares, as does a finite one
        // beyond about 1.8e19, whose square overflows.
        Check(entity.LocalPosition.LengthSquared(), entity, "position");
        Check(entity.LocalRotation.LengthSquared(), entity, "rotation");
        Check(entity.LocalScale.LengthSquared(), entity, "scale");
        if (entity is Widget widget)
            Check(widget.Size.LengthSquared() + widget.Alpha, entity, "size or opacity");
        for (var i = 0; i < entity.Children.Count; i++)
            CheckTree(entity.Children[i]);
    }
}
