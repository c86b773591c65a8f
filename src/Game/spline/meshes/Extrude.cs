namespace SnakeIsle.Game.Spline;

/// <summary>Raises every branch into a wall along the entity's +y. An outline should run clockwise, seen from above.</summary>
public sealed class Extrude : SurfaceGenerator
{
    public float Height = 10;

    /// <summary>The rings of vertices between the bottom one and the top one.</summary>
    public int Rings;

    /// <summary>How far the wall bulges outward, from its foot (0) to its top (1).</summary>
    public Func<float, float> Curvature = _ => 0;

    public float CurvaturePower = 1;

    /// <summary>Gives the wall a thickness of <see cref="ShellPower"/>, on its outer side.</summary>
    public bool Shell;

    public float ShellPower = 1;

    /// <summary>Closes the bottom and the top: of the whole outline, or with a shell of the wall's thickness.</summary>
    public bool CapHoles;

    public override CVType Type => CVType.Extrude;

    protected override MeshData DrawMesh(Branch branch, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(Rings);
        var mesh = Wall(branch, outward: 0);
        if (Shell)
            FacesSettings.FlipFaces(mesh).Append(Wall(branch, ShellPower), Matrix4x4.Identity);
        if (CapHoles)
            AddCaps(mesh, branch);

        var inWorld = new MeshData();
        inWorld.Append(mesh, Entity.WorldMatrix);
        return inWorld;
    }

    private MeshData Wall(Branch branch, float outward)
    {
        var wall = new MeshData();
        for (var ring = 0; ring <= Rings + 1; ring++)
        {
            var level = ring / (Rings + 1f);
            for (var sample = 0; sample < branch.Vertices.Count; sample++)
            {
                var uv = new Vector2(Height * level, branch.VertexDistance[sample]);
                wall.Vertices.Add(new(WallPoint(branch, sample, level, outward), uv: uv));
            }
        }

        return FacesSettings.JoinRows(wall, branch.Vertices.Count);
    }

    private void AddCaps(MeshData mesh, Branch branch)
    {
        var (bottom, top) = (CapOutline(branch, level: 0), CapOutline(branch, level: 1));
        var samples = branch.Vertices.Count;
        var triangles = Shell ? Extrusion.Strip(samples) : Extrusion.EarCliping(bottom, samples - 2);
        mesh.Append(Cap(bottom), Matrix4x4.Identity);
        mesh.Append(FacesSettings.FlipFaces(Cap(top)), Matrix4x4.Identity);

        MeshData Cap(Vector3[] outline)
        {
            var cap = new MeshData();
            cap.Vertices.AddRange(outline.Zip(bottom, (point, foot) => new Vertex(point, uv: new(foot.X, foot.Z))));
            cap.Indices.AddRange(triangles);
            return cap;
        }
    }

    /// <summary>The caps stand on the wall's own rings, so that no gap opens whatever the curvature.</summary>
    private Vector3[] CapOutline(Branch branch, float level)
    {
        // A loop's last sample repeats its first.
        var samples = branch.Vertices.Count - (Curvalis.CVData.IsLooped && !Shell ? 1 : 0);
        float[] edges = Shell ? [0, ShellPower] : [0];
        return [.. from sample in Enumerable.Range(0, samples) from edge in edges select WallPoint(branch, sample, level, edge)];
    }

    private Vector3 WallPoint(Branch branch, int sample, float level, float outward)
    {
        var side = Vector3.Cross(branch.Tangents[sample], branch.Normals[sample]).Direction();
        var foot = branch.Vertices[sample] + side * (Curvature(level) * CurvaturePower + outward);
        return Entity.ToLocal(foot) + Vector3.UnitY * Height * level;
    }
}
