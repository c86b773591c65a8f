/*
 * Samples Distance at grid points, then walks the grid edges along each axis. Where the sign
 * changes, Corner adds the crossing to a running sum for each of the four cells round that edge.
 * Quads are indexed before their vertices exist; the sums, kept in numbering order, become
 * vertices at the end through VertexNear.
 */
namespace SnakeIsle.Engine;

// Meshing: one vertex in each grid cell that the surface passes through, and one quad across each grid edge that it cuts.
public sealed partial class Blob
{
    /// <summary>The surface, with so many cells along its longest side: a ball has about 9 × detail² triangles.</summary>
    public Shape ToShape(int detail = 12)
    {
        var cell = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) / detail;
        // The margin leaves room for blends that bulge past the bounds; Max throws if no part was
        // added.
        var room = bounds.Size + new Vector3(2 * (cell + parts.Max(part => part.Blend)));
        var (columns, rows, layers) = (Points(room.X), Points(room.Y), Points(room.Z));
        var origin = bounds.Center - new Vector3(columns - 1, rows - 1, layers - 1) * (cell / 2);
        int[] strides = [1, columns, columns * rows];

        var distances = new float[columns * rows * layers];
        for (var i = 0; i < distances.Length; i++)
        {
            var (x, y, z) = (i % columns, i / columns % rows, i / strides[2]);
            // A positive rim closes the mesh, keeps i - u - v inside the grid, and hides edges
            // that wrap into the next row.
            var onRim = x % (columns - 1) == 0 || y % (rows - 1) == 0 || z % (layers - 1) == 0;
            distances[i] = onRim ? cell : Distance(Place(i));
        }

        var data = new MeshData();
        var vertexOfCell = new Dictionary<int, int>();
        var crossings = new List<Vector4>();
        for (var axis = 0; axis < 3; axis++)
        {
            var (along, u, v) = (strides[axis], strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
            for (var i = 0; i < distances.Length - along; i++)
            {
                var (here, there) = (distances[i], distances[i + along]);
                if (here < 0 == there < 0)
                    continue;

                // Ends of -1 and 3 cross at -1 / -4 = 0.25 of the way; differing signs keep the
                // divisor off zero.
                var crossing = Vector3.Lerp(Place(i), Place(i + along), here / (here - there));
                // Swapping these two corners flips the winding to suit whichever end is inside.
                var (second, fourth) = here < 0 ? (i - v, i - u) : (i - u, i - v);
                int At(int cellNumber) => Corner(cellNumber, crossing);
                data.AddQuad(At(i - u - v), At(second), At(i), At(fourth));
            }
        }

        data.Vertices.Capacity = crossings.Count;
        data.Vertices.AddRange(crossings.Select(sum => VertexNear(sum.AsVector3() / sum.W, cell)));
        return Shape.From(data);

        int Points(float length) => (int)MathF.Ceiling(length / cell) + 1;

        Vector3 Place(int i) => origin + new Vector3(i % columns, i / columns % rows, i / strides[2]) * cell;

        int Corner(int cellNumber, Vector3 crossing)
        {
            if (vertexOfCell.TryAdd(cellNumber, crossings.Count))
                crossings.Add(Vector4.Zero);
            // W counts the crossings, so dividing by it later gives their mean.
            crossings[vertexOfCell[cellNumber]] += new Vector4(crossing, 1);
            return vertexOfCell[cellNumber];
        }
    }

    private Vertex VertexNear(Vector3 point, float cell)
    {
        // Moves at most half a cell; the 0 that Wrap passes leaves the point where it is.
        point -= NormalAt(point) * Math.Clamp(Distance(point), -cell / 2, cell / 2);
        return new(point, NormalAt(point)) { Color = ColorAt(point) };
    }
}
