namespace SnakeIsle.Game.Spline;

/// <summary>The rays of a projected follower: one finds the ground below it, the other what stands in its way.</summary>
public sealed class FollowerProjection
{
    public float GroundRayLength = 10;
    public float ObstacleRayLength = 10;

    /// <summary>The entity's height above the ground.</summary>
    public float FollowerGroundOffset = 1;

    /// <summary>The obstacle ray's height above the entity.</summary>
    public float ObstacleRayHeight = 1;

    public bool FollowGroundNormal;

    public bool GroundColDetect { get; private set; }

    /// <summary>Something is in the way, and the follower waits.</summary>
    public bool ObstacleColDetect { get; private set; }

    internal void Project(Follower follower, Entity entity)
    {
        StandOnGround(follower, entity);

        var origin = entity.Position + Vector3.Transform(Vector3.UnitY, entity.Rotation) * ObstacleRayHeight;
        var blocked = Stage.Scene.Contacts.Raycast(new(origin, entity.Forward), ObstacleRayLength) is not null;
        if (blocked)
            follower.KeyGravity = 0;
        if (blocked != ObstacleColDetect)
            (blocked ? follower.IDLEEvent : follower.OnMoveEvent)?.Invoke();
        ObstacleColDetect = blocked;
    }

    private void StandOnGround(Follower follower, Entity entity)
    {
        var path = follower.DistanceData;
        var ray = new Ray(path.Position + Vector3.UnitY * GroundRayLength, -Vector3.UnitY);
        var hit = Stage.Scene.Contacts.Raycast(ray, 2 * GroundRayLength);
        GroundColDetect = hit is not null;
        if (hit is not { } ground)
            return;

        var (forward, up) = FollowGroundNormal
            ? (Vector3.Cross(ground.Normal, Vector3.Cross(path.Tangent, path.Normal)), ground.Normal)
            : (path.Tangent with { Y = 0 }, Vector3.UnitY);
        entity.Position = ground.Point + Vector3.UnitY * FollowerGroundOffset;
        entity.Rotation = Maths.LookRotation(follower.Reverse ? -forward : forward, up);
    }
}
