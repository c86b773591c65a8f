namespace SnakeIsle.Desktop.Rendering;

/// <summary>OpenGL's clip space, in which what is seen runs from -1 to 1 on every axis.</summary>
internal static class ClipSpace
{
    public static readonly Bounds Whole = new(-Vector3.One, Vector3.One);

    /// <summary>From clip space to texture coordinates and depth, all from 0 to 1.</summary>
    public static readonly Matrix4x4 ToTexture = Matrix4x4.CreateScale(0.5f) with { Translation = new(0.5f) };

    /// <summary>The matrix from the world to a camera's clip space.</summary>
    public static Matrix4x4 Of(Camera camera) =>
        camera.View * camera.Projection * (Matrix4x4.CreateScale(1, 1, 2) with { Translation = -Vector3.UnitZ });

    /// <summary>The matrix under which a box fills clip space.</summary>
    public static Matrix4x4 Filling(Bounds box) =>
        Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(new Vector3(2) / box.Size);

    /// <summary>A box in clip space that holds all that can be seen of another; empty if that is nothing.</summary>
    public static Bounds Project(in Bounds box, in Matrix4x4 toClip)
    {
        var (projected, behind) = (Bounds.Empty, 0);
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Corner(corner), toClip);
            if (clip.W > 0)
                projected = projected.Including(clip.AsVector3() / clip.W);
            else
                behind++;
        }

        return behind is 0 or 8 ? projected.Within(Whole) : Whole;
    }

    /// <summary>One of a box's eight corners: each of the number's three bits picks a side on one axis.</summary>
    public static Vector3 Corner(this in Bounds box, int number) => new(
        (number & 1) == 0 ? box.Min.X : box.Max.X,
        (number & 2) == 0 ? box.Min.Y : box.Max.Y,
        (number & 4) == 0 ? box.Min.Z : box.Max.Z);
}
