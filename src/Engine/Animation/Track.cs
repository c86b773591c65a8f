/*
 * Moves one channel of an entity's transform relative to the rest pose read at construction.
 * Entering a clip calls StartBlend, which records the pose of that moment. Apply then mixes from
 * there towards the keyed pose, and ApplyRest towards rest, arriving when blend is 1.
 */
namespace SnakeIsle.Engine;

/// <summary>The part of a transform that a track drives.</summary>
internal enum Channel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>Keyframes for one part of one entity's transform, relative to its pose at rest.</summary>
internal sealed class Track
{
    private readonly Entity entity;
    private readonly Channel channel;
    private readonly Keyframe<Vector3>[] keys;
    private readonly Vector4 rest;
    private Vector4 blendStart;

    public Track(Entity entity, Channel channel, Keyframe<Vector3>[] keys)
    {
        (this.entity, this.channel, this.keys) = (entity, channel, keys);
        // The entity must already stand in its rest pose here, since keys count from it.
        rest = Current;
    }

    private Vector4 Current => channel switch
    {
        Channel.Position => entity.LocalPosition.AsVector4(),
        Channel.Rotation => entity.LocalRotation.AsVector4(),
        _ => entity.LocalScale.AsVector4(),
    };

    /// <summary>
    /// Lets a layer drop a returning track whose channel the new clip takes over.
    /// </summary>
    public bool DrivesSameAs(Track other) => entity == other.entity && channel == other.channel;

    public void StartBlend() => blendStart = Current;

    public void Apply(float time, float blend)
    {
        var key = keys.At(time);
        // Position with rest 2, key 3, blendStart 1 and blend 0.5: the target is 5, the result 3.
        BlendTo(blend, channel switch
        {
            Channel.Position => rest + key.AsVector4(),
            Channel.Rotation => (rest.AsQuaternion() * Maths.Euler(key)).AsVector4(),
            _ => rest * key.AsVector4(),
        });
    }

    public void ApplyRest(float blend) => BlendTo(blend, rest);

    /// <summary>
    /// Quaternion.Lerp normalises its result and takes the shorter way round, which a plain Vector4
    /// mix would not.
    /// </summary>
    private void BlendTo(float blend, Vector4 target)
    {
        if (channel == Channel.Position)
            entity.LocalPosition = Vector4.Lerp(blendStart, target, blend).AsVector3();
        else if (channel == Channel.Scale)
            entity.LocalScale = Vector4.Lerp(blendStart, target, blend).AsVector3();
        else
            entity.LocalRotation = Quaternion.Lerp(blendStart.AsQuaternion(), target.AsQuaternion(), blend);
    }
}
