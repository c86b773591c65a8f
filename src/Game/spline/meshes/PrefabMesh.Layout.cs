/*
 * Turns the settings into one matrix per copy, which BuildRow later applies to the template.
 * LayOut settles the count and depths, Randomization supplies the draws, and TransformMesh
 * combines offset, turn, mirroring and scale. Visible rigid copies are laid out at each redraw,
 * but bent ones only when the base is updated, since AppendTo bends the same straight row afresh.
 */
namespace SnakeIsle.Game.Spline;

public sealed partial class PrefabMesh
{
    private readonly List<Matrix4x4> copies = [];

    private bool IsBent => _DeformationType == DeformationType.Deformation;

    /// <summary>Decides where each copy stands: rigid ones on the curve, and those to be bent in a row along +z.</summary>
    internal void LayOut(Branch branch, bool updateBase)
    {
        if (!Visible || (IsBent && !updateBase))
            return;

        var twins = Mirror ? 2 : 1;
        var tiling = Math.Max(Tiling, 0) * twins;
        // The draws cover the full tiling, before the branch's length cuts it, so each copy laid
        // out below has its weights.
        Randomization(tiling, updateBase);
        // On a branch of length 10 with Spacing 3, floor(3.33) is 3, so at most 4 copies stand, or
        // 7 with twins.
        if (IsBent)
            tiling = (int)MathF.Min(tiling, MathF.Floor(branch.BranchDistance / Spacing) * twins + 1);

        var alongAxis = Maths.LookRotation(SplineMaths.Axis((int)_Axis), Vector3.UnitY);
        copies.Clear();
        for (var i = 0; i < tiling; i++)
        {
            // Integer division puts copies 4 and 5, as twins, both at 2 spacings; random spacing
            // still draws for each.
            var depth = (i / twins + (RandomSpacing ? RandomWeights[i].Z : 0)) * Spacing;
            copies.Add(IsBent ? TransformMesh(i, Vector3.UnitZ * depth, alongAxis) : OnCurve(i, depth));
        }

        rowIsStale = true;

        Matrix4x4 OnCurve(int copy, float depth)
        {
            var place = DistanceDataClass.DataExtraction(branch, Placement + depth);
            return TransformMesh(copy, place.Position, LockRot ? place.Rotation : place.Rotation * alongAxis);
        }
    }

    private void Randomization(int tiling, bool updateBase)
    {
        // The two lists are cut and filled together, as the loop below checks only the first one's
        // count.
        if (updateBase)
        {
            RandomWeights.Truncate(tiling);
            OffsetRandomWeights.Truncate(tiling);
        }

        while (RandomWeights.Count < tiling)
        {
            RandomWeights.Add(new(Draw(), Draw(), Draw()));
            OffsetRandomWeights.Add(new(Draw(), Draw(), Draw()));
        }

        static float Draw() => Dice.Decoration.Range(0f, 1f);
    }

    private Matrix4x4 TransformMesh(int copy, Vector3 position, Quaternion rotation)
    {
        var weights = RandomWeights[copy];
        var (plainScale, otherScale) = Uniform ? (new(UniformScale), new(RUniformScale)) : (Scale, RScale);
        var scale = RandomScale ? Vector3.Lerp(plainScale, otherScale, weights.Y) : plainScale;
        position += Vector3.Transform(RandomOffset ? Vector3.Lerp(Offset, ROffset, OffsetRandomWeights[copy]) : Offset, rotation);
        rotation *= Maths.Euler(RandomRotation ? Vector3.Lerp(Rotation, RRotation, weights.X) : Rotation);

        if (Mirror)
        {
            var axis = _MirrorAxis switch { MirrorAxes.Y => 0, MirrorAxes.Z => 1, _ => 2 };
            var side = copy % 2 == 0 ? 1 : -1;
            position += Vector3.Transform(SplineMaths.Axis(axis) * side * MirrorOffset, rotation);
            scale[axis] *= side;
        }

        if (LockRot)
        {
            // Only the turn is replaced: the position keeps the offsets worked out with the
            // unlocked rotation.
            var heading = Vector3.Transform(Vector3.UnitZ, rotation) with { Y = 0 };
            rotation = Maths.LookRotation(heading, Vector3.UnitY) * Maths.Euler(LockRotation);
        }

        return Maths.Transform(position, rotation, scale);
    }
}
