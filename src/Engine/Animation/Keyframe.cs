namespace SnakeIsle.Engine;

/// <summary>A value at a time, and the easing that leads to it. Written as a tuple: (0.2f, value) or (0.2f, value, Ease.BackOut).</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value, Ease.SineInOut);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>Reads keyframes, which stand in the order of their times.</summary>
public static class Keyframes
{
    /// <summary>The number at a time; before the first key and after the last it stands still.</summary>
    public static float At(this Keyframe<float>[] keys, float time) => At(keys, time, float.Lerp);

    /// <summary>The vector at a time; before the first key and after the last it stands still.</summary>
    public static Vector3 At(this Keyframe<Vector3>[] keys, float time) => At(keys, time, Vector3.Lerp);

    private static T At<T>(Keyframe<T>[] keys, float time, Func<T, T, float, T> mix)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return mix(from.Value, to.Value, to.Ease.At(Maths.Progress(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }
}
