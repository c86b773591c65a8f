/*
 * Shapes the dragon's trunk with its forelegs, one wing and the coiled tail. Trunk and Coil pass
 * their finished shape through Hide for a common sheen, while Wing does so for its arm only, as
 * Web gives the skin a glow of its own. Tube turns points whose W is a radius into a sweep, for
 * both the tail and the wing's fingers.
 */
namespace SnakeIsle.Game.Art.Lava;

// The trunk, the wings and the tail.
internal static partial class Dragon
{
    private static Shape Trunk()
    {
        var clay = new Blob(0.25f).Egg(new(0, 1.05f, 0), new(1.3f, 1.25f, 1.1f), Scales).Ball(new(0, 2.1f, 0), 0.95f, Scales)
            .Limb(new(0, 2.5f, 0), 0.7f, new(0, 3.9f, -0.2f), 0.55f, Scales)
            .Egg(new(1.4f, 0.6f, -0.15f), new(0.72f, 0.85f, 0.9f), Scales, new(0, 0, -15)).Blended(0.08f).Mirrored()
            .Egg(new(1.65f, -0.2f, -0.85f), new(0.52f, 0.3f, 0.62f), Scales, new(-25, -20, 0)).Blended(0.1f).Mirrored();
        // Nothing behind 0.7 is kept. The dark coat gathers on faces that look down or back: one
        // that looks straight to the front gets almost none, one that looks straight down gets the
        // full 0.75.
        var skin = clay.ToShape(20).Without(at => at.Z > 0.7f)
            .Coat(Deep, (at, normal) => 0.75f * Maths.SmoothStep(0.5f, -0.6f, normal.Y - normal.Z * 0.4f));
        var plates = Shape.Repeat(9, i =>
        {
            var height = 0.15f + 0.37f * i;
            // Range starts at -1 and counts three, so the steps are -1, 0 and 1. Each point is
            // found on the clay itself, so the plates follow any change to the body, and the lower
            // middle point makes them sag.
            var path = Enumerable.Range(-1, 3)
                .Select(step => clay.Reach(new(0, height - (step == 0 ? 0.08f : 0), 0), new(0.62f * step, 0, -1)));
            return Shape.Sweep([.. path.Select(at => (at.X, at.Y, at.Z + 0.03f, 0.23f))], 6, 2, flatten: 0.55f)
                .Gradient(Color.Hex(0xE8963C), Belly);
        });
        var toes = Shape.Repeat(3, i =>
            Bones.Fang(0.14f, 0.48f).Turn(-125, -20 - 22 * (i - 1), 0).Move(1.82f + 0.28f * (i - 1), -0.32f, -1.3f + 0.1f * i));
        // Two rows of three: i / 3 is a whole number that picks the row, and the second row sits
        // 0.45 lower and 0.16 further out, so that the scutes are staggered.
        var scutes = Shape.Repeat(6, i =>
            Scute(clay, new(1.3f + 0.36f * (i % 3) + 0.16f * (i / 3), 1.25f - 0.45f * (i / 3), -0.9f), 0.17f).Paint(Bright));
        // Skin and plates span both sides; only what was built for one side is mirrored.
        return Hide(skin + plates + (Foreleg() + toes + scutes).Mirrored());
    }

    private static Shape Foreleg() =>
        Shape.Sweep([(0.85f, 2.3f, -0.3f, 0.42f), (1.45f, 1.85f, -0.75f, 0.3f), (1.25f, 1.7f, -1.3f, 0.24f),
            (1.05f, 1.72f, -1.55f, 0.3f)], 8, 2).Gradient(Deep, Scales, Bright)
        + Shape.Repeat(3, i =>
            Bones.Fang(0.1f, 0.42f).Turn(-150, 0, 0).Turn(0, 20 - 35 * (i - 1), 0).Move(0.98f + 0.19f * (i - 1), 1.66f, -1.74f));

    private static Shape Wing()
    {
        var wrist = new Vector3(2.75f, 5, 0.7f);
        // The tips must run clockwise, from the top outer one round to the body, because Web joins
        // each to the next: five tips make five fingers and four panels.
        Vector3[] tips = [new(5, 5.3f, 0.3f), new(5, 3.5f, 0), new(4, 2.1f, 0), new(2.5f, 1.7f, 0.3f), new(0.8f, 1.7f, 0.6f)];
        var arm = Shape.Sweep([(0.7f, 2.5f, 0.5f, 0.34f), (1.85f, 3.1f, 0.55f, 0.24f), (2.3f, 4.2f, 0.6f, 0.18f),
            (wrist.X, wrist.Y, wrist.Z - 0.1f, 0.25f)], 7).Gradient(Deep, Scales, Bright);
        return Web(wrist, tips, 0.12f, 6) + Hide(arm)
            + Bones.Fang(0.16f, 0.7f).Bend(-40).Move(wrist + new Vector3(0, 0.12f, -0.1f));
    }

    /// <summary>Fingers that fan out clockwise from a root, with a scalloped skin between them.</summary>
    private static Shape Web(Vector3 root, Vector3[] tips, float finger, int detail)
    {
        // The sine bows each finger sideways by up to 0.09 of its length and is zero at both root
        // and tip, so the ends stay put.
        Vector3 Along(Vector3 tip, float share) =>
            Vector3.Lerp(root, tip, share) + Vector3.Cross(Vector3.UnitZ, tip - root) * (0.09f * float.SinPi(share));
        // At u = 0 and 1 the sines vanish, so a panel's sides follow its fingers exactly and
        // neighbours meet without a gap. Between them the edge draws in to 0.8 of the length and
        // the skin billows by twice the finger's thickness.
        Shape Panel(Vector3 from, Vector3 to) => Shape.Sheet(detail, detail / 2 + 1, (u, v) =>
            Along(Vector3.Lerp(to, from, u), v * (1 - 0.2f * float.SinPi(u))) + Vector3.UnitZ * 2 * finger * v * float.SinPi(u));
        // The shares are 0, 0.36, 0.72 and 1.08, so a finger ends a little beyond the skin, while
        // its thickness falls by 1, 8/9 and 5/9 to a point.
        Shape Finger(Vector3 tip) => Tube([.. Enumerable.Range(0, 4)
            .Select(i => new Vector4(Along(tip, i * 0.36f), finger * (1 - i * i / 9f)))], sides: 5, smooth: 2);
        static Color Thinned(Vector2 uv) => Color.Lerp(Night, Membrane, uv.Y * uv.Y * (0.5f + 0.5f * float.SinPi(uv.X)));

        var skin = Shape.Join(tips.Zip(tips.Skip(1), Panel)).Edit(vertex => vertex with { Color = Thinned(vertex.Uv) });
        var back = skin.ToData();
        // Reversed indices flip each triangle to face the other way, which lets the thin skin show
        // from behind. The normals must be worked out after that, or the back would be lit like
        // the front.
        back.Indices.Reverse();
        back.RecalculateNormals();
        return (skin + Shape.From(back)).Glow(0.25f) + Shape.Join(tips.Select(Finger)).Paint(Scales);
    }

    /// <summary>The tail as it lies round the front of the gold, before the figure is tipped back.</summary>
    private static Shape Coil()
    {
        Vector4[] path =
        [
            new(0.8f, 0.3f, 1.1f, 0.6f), new(2.2f, 0.2f, 1.1f, 0.52f), new(2.9f, 0, 0, 0.42f),
            new(2.55f, -0.15f, -0.95f, 0.33f), new(1.4f, -0.2f, -1.25f, 0.25f), new(0.3f, -0.1f, -1.15f, 0.16f),
        ];
        // A thorn stands on each of the six points and on the five midpoints between them. Size
        // and lift follow the radius there, so they shrink with the tail and keep their feet
        // inside it.
        var spikes = path.Concat(path.Zip(path.Skip(1), (from, to) => (from + to) / 2)).Select(at =>
            Thorn(at.W * 0.45f, at.W * 1.4f).Turn(25, 0, 0).Move(at.X, at.Y + at.W * 0.8f, at.Z));
        var barb = Shape.Pillow([(0, 0.6f), (0.42f, -0.25f), (0, -0.1f), (-0.42f, -0.25f)], 0.24f, 1).Faceted()
            .Paint(Membrane).Turn(90, -75, 0).Move(0.05f, 0, -1.1f);
        var tail = Tube(path, sides: 8, smooth: 3).Paint((_, normal) => Color.Lerp(Deep, Scales, 0.3f + normal.Y));
        return Hide(tail + Shape.Join(spikes) + barb);
    }

    private static Shape Tube(Vector4[] path, int sides, int smooth) =>
        Shape.Sweep([.. path.Select(at => (at.X, at.Y, at.Z, at.W))], sides, smooth);

    /// <summary>Gives skin its sheen, and a little light that keeps it bright in the shade of the wings.</summary>
    private static Shape Hide(Shape skin) => skin.Gloss(0.35f).Glow(0.16f);
}
