/*
 * Builds the two eyes on the head joint and gives the animator a layer with one clip per eye
 * state. The constructor needs the eyes before AddSharedMotion, whose idle clip turns the balls;
 * the clips here pose lids and brows, so gaze and expression share no joint.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art;

// The animator's second layer.
public sealed partial class BossRig
{
    /// <summary>
    /// For each state: how far the lids are drawn back, how far lids and brows slant toward the nose, and the brows' lift.
    /// </summary>
    private static readonly (string State, float Open, float Slant, float Lift)[] Looks =
    [
        (boss_control.EyesNormal, 42, 9, 0),
        (boss_control.EyesMad, 14, 27, -0.32f),
        (boss_control.EyesClosed, -112, -6, -0.15f),
    ];

    private readonly Eye[] eyes;

    private Eye BuildEye(int side)
    {
        var style = parts.Eyes;
        // The eye hangs on the socket itself, not on its "space" child, so offsets below count
        // from the eye's centre, in radii.
        var socket = Mount(Head, style.Centre with { X = style.Centre.X * side });
        (socket.LocalRotation, socket.LocalScale) = (Maths.Euler(style.Gaze, 0, 0), new(style.Radius));
        var brow = socket.Add(new Entity("brow") { LocalPosition = new(0, 1.15f, -0.65f) });
        // Without a brow mesh the entity stays, since the state clips still move it.
        if (style.Brow is { } hair)
            Skinned(brow, (side > 0 ? hair : hair.Twin).Mesh);
        var ball = Skinned(new("eye") { LocalRotation = Maths.Euler(0, 5 * side, 0) }, style.Ball);
        return new(side, socket.Add(ball), socket.Add(Skinned(new("lid"), style.LidShell)), brow);
    }

    private void AddEyeStates(AnimatorLayer layer)
    {
        foreach (var (state, open, slant, lift) in Looks)
        {
            var clip = new Clip(0.1f) { Tag = state, Blend = 0.07f };
            foreach (var eye in eyes)
            {
                // Side mirrors the slant: 27 gives -27 on the -x eye. A negative lift lowers the
                // brow and brings it forward.
                clip.Turn(eye.Lid, (0, new(open, 0, slant * eye.Side)))
                    .Turn(eye.Brow, (0, new(0, 0, slant * eye.Side)))
                    .Move(eye.Brow, (0, new(0, lift, lift)));
            }

            layer.On(state, clip);
            if (state == boss_control.EyesNormal)
                layer.StartWith(clip);
        }
    }

    private sealed record Eye(int Side, Entity Ball, Entity Lid, Entity Brow);
}
