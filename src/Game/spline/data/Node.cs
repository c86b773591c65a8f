namespace SnakeIsle.Game.Spline;

/// <summary>Whether a node's handles shape the curve.</summary>
public enum NodeType
{
    /// <summary>A sharp corner: the middle of each segment stands in for the handle.</summary>
    Free,
    Smooth,
}

/// <summary>A point of a branch, with two handles. Records of the same point are equal, even with the handles swapped.</summary>
public sealed class Node
{
    public const int FullSpeed = 100;

    /// <summary>The handle of the segment that ends here.</summary>
    public required Entity Point1;

    /// <summary>The handle of the segment that starts here.</summary>
    public required Entity Point2;

    public NodeType _Type = NodeType.Smooth;

    /// <summary>The speed of followers here, in percent.</summary>
    public int SpeedFactor = FullSpeed;

    /// <summary>The twist about the tangent here, in degrees.</summary>
    public int NormalFactor;

    /// <summary>How far along its branch the last sampling found it.</summary>
    public float Distance;

    public Vector3 Normal;
    public Vector3 Tangent;

    public required Entity Point { get; init; }

    /// <summary>Its first place among a branch's nodes, or -1.</summary>
    public int LocalIndex(CVData spline, int branchKey) => spline.BranchAt(branchKey).Nodes.IndexOf(this);

    /// <summary>A node whose entity is gone counts as null.</summary>
    public override bool Equals(object? obj) => obj is null ? Point.IsDestroyed : obj is Node other && Point == other.Point;

    public override int GetHashCode() => Point.GetHashCode();

    internal static Node Under(Entity parent, Vector3 position)
    {
        var point = parent.Add(new Entity("p"));
        point.Position = position;
        return new() { Point = point, Point1 = point.Add(new Entity("p1")), Point2 = point.Add(new Entity("p2")) };
    }

    internal void MoveUnder(Entity parent)
    {
        var (position, handle1, handle2) = (Point.Position, Point1.Position, Point2.Position);
        parent.Add(Point);
        (Point.Position, Point1.Position, Point2.Position) = (position, handle1, handle2);
    }

    /// <summary>Another record of this node, for a branch that passes it the other way.</summary>
    internal Node Flipped()
    {
        var flipped = (Node)MemberwiseClone();
        (flipped.Point1, flipped.Point2, flipped.Distance) = (Point2, Point1, 0);
        return flipped;
    }
}
