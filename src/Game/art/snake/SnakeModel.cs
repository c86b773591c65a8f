using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art;

/// <summary>The body and tail templates that are bent along the snake's path. They wear <see cref="SnakeSkin.Body"/>.</summary>
public static class SnakeModel
{
    /// <summary>How far the middle of the body lies above the ground.</summary>
    public const float SpineHeight = 0.28f;

    /// <summary>Turns what is modelled upright to the axes of the path: the nose toward -y and the back toward +x.</summary>
    public static readonly Quaternion PathRotation = new(-0.5f, -0.5f, -0.5f, 0.5f);

    public static readonly Mesh Body = Template(0, sides: 14, spans: 6);
    public static readonly Mesh Tail = Template(-TailSegments, sides: 14, spans: 14);
    public static readonly Mesh FineBody = Template(0, sides: 22, spans: 10);
    public static readonly Mesh FineTail = Template(-TailSegments, sides: 22, spans: 26);

    private const float Length = SnakeDimensions.SegmentLength;
    private const float HalfWidth = SnakeDimensions.BodyWidth / 2;
    private const float HalfHeight = 0.31f;
    private const float TailSegments = 2;

    /// <summary>
    /// A whole upright body for a staged scene, from the tip of the tail (0) to the neck (1) of a path on which its belly lies.
    /// Its back turns upward, or toward another direction for a pose that rears.
    /// </summary>
    public static Shape Posed(Func<float, Vector3> pathAt, int segments, Vector3? back = null)
    {
        const float Step = 0.002f;
        Matrix4x4 FrameAt(float along)
        {
            var t = (along + TailSegments) / (segments + TailSegments);
            var backward = pathAt(t - Step) - pathAt(t + Step);
            return Maths.Transform(pathAt(t), Maths.LookRotation(backward, back ?? Vector3.UnitY), Vector3.One);
        }

        return Tube(-TailSegments, segments, sides: 22, spans: (segments + 2) * 8, FrameAt);
    }

    // The body fills one segment ahead of its origin. The tail ends there too, and reaches back as far as it needs.
    private static Mesh Template(float from, int sides, int spans) => Shape.Model(() =>
    {
        var to = from < 0 ? 0 : 1;
        return Tube(from, to, sides, spans, along => Matrix4x4.CreateTranslation(0, 0, (to - 1 - along) * Length))
            .Turn(PathRotation);
    });

    // Places count in segments from where the tail joins the body. The normals are worked out, not averaged, so that the
    // rings where two copies meet are lit alike.
    private static Shape Tube(float from, float to, int sides, int spans, Func<float, Matrix4x4> frameAt) =>
        Shape.Sheet(sides, spans, (_, _) => default).Edit(vertex =>
        {
            var along = float.Lerp(to, from, vertex.Uv.Y);
            var (sin, cos) = float.SinCosPi(2 * vertex.Uv.X);
            var (girth, frame) = (Girth(along), frameAt(along));
            var slope = along < 0 ? (Girth(along + 0.02f) - girth) * HalfWidth / (0.02f * Length) : 0;
            var across = new Vector3(sin / HalfWidth, -cos / HalfHeight, 0).Normalized();
            var point = new Vector3(sin * HalfWidth * girth, float.Lerp(0.08f, SpineHeight, girth) - cos * HalfHeight * girth, 0);
            var normal = Vector3.TransformNormal((across + Vector3.UnitZ * slope).Normalized(), frame);
            return SnakeSkin.Finish(new(Vector3.Transform(point, frame), normal, new(vertex.Uv.X, PatternAt(along))));
        });

    private static float Girth(float along)
    {
        var toTip = Maths.Progress(0, -TailSegments, along);
        return (1 - 0.8f * MathF.Pow(toTip, 1.45f)) * MathF.Sqrt(Maths.Progress(1, 0.94f, toTip));
    }

    // The pattern shortens as the tail narrows, and so keeps its shape.
    private static float PatternAt(float along) => along < 0 ? along - 0.2f * along * along : along;
}
