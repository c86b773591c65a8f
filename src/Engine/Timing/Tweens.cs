namespace SnakeIsle.Engine;

/// <summary>Starts tweens. The entity is the owner.</summary>
public static class Tweens
{
    /// <summary>Tweens a number.</summary>
    public static Tween Tween(this Entity owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, t => apply(float.Lerp(from, to, t)));

    /// <summary>Tweens a 2-vector.</summary>
    public static Tween Tween(this Entity owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(owner, seconds, t => apply(Vector2.Lerp(from, to, t)));

    /// <summary>Tweens a 3-vector.</summary>
    public static Tween Tween(this Entity owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new(owner, seconds, t => apply(Vector3.Lerp(from, to, t)));

    /// <summary>Tweens a colour.</summary>
    public static Tween Tween(this Entity owner, Color from, Color to, float seconds, Action<Color> apply) =>
        new(owner, seconds, t => apply(Color.Lerp(from, to, t)));

    /// <summary>Moves the entity to a point of the world.</summary>
    public static Tween MoveTo(this Entity entity, Vector3 position, float seconds) =>
        entity.Tween(entity.Position, position, seconds, value => entity.Position = value);

    /// <summary>Brings the entity to a local scale.</summary>
    public static Tween ScaleTo(this Entity entity, Vector3 scale, float seconds) =>
        entity.Tween(entity.LocalScale, scale, seconds, value => entity.LocalScale = value);

    /// <summary>Turns the entity the short way to an angle in degrees about its parent's z.</summary>
    public static Tween TurnTo(this Entity entity, float degrees, float seconds)
    {
        var (from, to) = (entity.LocalRotation, Maths.Euler(0, 0, degrees));
        return new(entity, seconds, t => entity.LocalRotation = Quaternion.Slerp(from, to, t));
    }

    /// <summary>Cancels every tween that the entity owns.</summary>
    public static void CancelTweens(this Entity owner)
    {
        foreach (var tween in Stage.Scene.Tweens)
        {
            if (tween.Owner == owner)
                tween.Cancel();
        }
    }
}
