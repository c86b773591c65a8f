using System.Runtime.InteropServices;

namespace SnakeIsle.Game.Spline;

/// <summary>A place on a branch; the index is that of the sample before it.</summary>
public readonly record struct DistanceData(int Index, Vector3 Position, Quaternion Rotation, Vector3 Tangent, Vector3 Normal);

/// <summary>Finds the place at a distance along a branch, held to the branch's ends. No lookup allocates or scans.</summary>
public static class DistanceDataClass
{
    public static Vector3 PositionAt(Branch branch, float progress)
    {
        var (index, t) = Locate(branch, progress);
        return Blend(branch.Vertices, index, t);
    }

    /// <summary>The place at a distance. The index of an earlier lookup nearby saves the search.</summary>
    public static DistanceData DataExtraction(Branch branch, float progress, int nearIndex = 0)
    {
        var (index, t) = Locate(branch, progress, nearIndex);
        return PlaceAt(branch, index, t, Quaternion.Lerp(branch.VertexRotation[index], branch.VertexRotation[index + 1], t));
    }

    /// <summary>The place of a follower, with its offsets and the way it faces.</summary>
    public static DistanceData DataExtraction(CVData spline, Follower follower) =>
        PoseOf(spline, follower, follower.FlipDirection ? !follower.Reverse : follower.IsForward == follower.Reverse);

    /// <summary>The place of a wagon, which keeps facing the same way when its train turns about.</summary>
    public static DistanceData DataExtraction(CVData spline, Train train, Follower wagon) =>
        PoseOf(spline, wagon, train.IsForward == wagon.Reverse);

    private static DistanceData PoseOf(CVData spline, Follower follower, bool facesAlong)
    {
        var branch = spline.BranchAt(follower._BranchKey);
        var (index, t) = Locate(branch, follower.Progress, follower.DistanceData.Index);
        var rotation = spline.InterpolateRotation
            ? Quaternion.Lerp(Facing(branch.Tangents[index], index), Facing(branch.Tangents[index + 1], index + 1), t)
            : Facing(branch.Vertices[index + 1] - branch.Vertices[index], index);
        var place = PlaceAt(branch, index, t, rotation * Maths.Euler(follower.Rotation));
        return follower.Trans ? place : place with { Position = place.Position + follower.Position };

        Quaternion Facing(Vector3 along, int sample)
        {
            var (heading, normal) = (facesAlong ? along : -along, branch.Normals[sample]);
            return spline.Is2D ? Maths.LookRotation(normal, heading) : Maths.LookRotation(heading, normal);
        }
    }

    private static DistanceData PlaceAt(Branch branch, int index, float t, Quaternion rotation) =>
        new(index, Blend(branch.Vertices, index, t), rotation, Blend(branch.Tangents, index, t), Blend(branch.Normals, index, t));

    private static Vector3 Blend(List<Vector3> samples, int index, float t) =>
        Vector3.Lerp(samples[index], samples[index + 1], t);

    /// <summary>The last sample but one that is not beyond a distance, and the share of the way from it to the next.</summary>
    private static (int Index, float Fraction) Locate(Branch branch, float progress, int nearIndex = 0)
    {
        var distances = CollectionsMarshal.AsSpan(branch.VertexDistance);
        if (distances.Length < 2)
            throw new ArgumentException("A branch needs two samples to be looked up.", nameof(branch));

        var (low, high) = (0, distances.Length - 2);
        if (nearIndex <= high && distances[nearIndex] <= progress && progress < distances[nearIndex + 1])
            low = high = nearIndex;

        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = distances[middle] <= progress ? (middle, high) : (low, middle - 1);
        }

        return (low, Maths.Progress(distances[low], distances[low + 1], progress));
    }
}
