/*
 * Poses a snake by a single number, the distance its head has run along a rectangular lap. LoopFor
 * first builds the picture for the device, which yields a delegate, and returns a looping clip; at
 * every pose the clip turns time into distance, places the snake and apple, and tells the delegate
 * which turn is nearest and how many seconds ago it was. CornerAt, SharpPointAt and PointAt turn
 * distances into places. Headings, corners and keys share one index, so their orders must agree.
 */
using SkiaSharp;

namespace SnakeIsle.Game.RoundDisplay;

/// <summary>A toy snake that runs round a lawn and eats an apple, while keys or a finger show what makes it turn.</summary>
public sealed class SteeringDemonstration : Widget
{
    private const float LapSeconds = 6;
    private const int Beads = 22;
    private const float BeadSpacing = 11;
    private const float CornerRadius = 34;

    /// <summary>How much of the lap the apple lies at.</summary>
    private const float AppleAt = 0.12f;

    private static readonly Vector2 LawnSize = new(660, 440);
    private static readonly Vector2 Lap = new(400, 220);

    /// <summary>The headings of a lap, which starts at the top right and goes against the clock.</summary>
    private static readonly Vector2[] Headings = [-Vector2.UnitX, -Vector2.UnitY, Vector2.UnitX, Vector2.UnitY];

    /// <summary>Where each picture has its direction pad.</summary>
    private static readonly Dictionary<InputDevice, Vector2> Pads = new()
    {
        [InputDevice.Pad] = new(-190, 75),
        [InputDevice.Handheld] = new(-260, 20),
        [InputDevice.Remote] = new(5, 195),
    };

    private static readonly Sprite Lawn = new(PaintLawn);
    private static readonly Sprite[] BeadSprites = [Bead(Color.Hex(0xFFB52E)), Bead(Color.Hex(0xF2801E))];

    private readonly Image lawn = new(Lawn) { Size = LawnSize };
    private readonly Image apple = Kit.Icon("items/fruit_apple", 84, PointAt(AppleAt * LapLength));
    private readonly Image head = Kit.Icon("help/snake_head", 108);
    /// <summary>
    /// Bead 0 is the tip of the tail. Widths grow from 15 by 4.5 a bead and stop at 50 from bead 8
    /// on; the colour changes after every three beads.
    /// </summary>
    private readonly Image[] beads = [.. Enumerable.Range(0, Beads).Select(index =>
        new Image(BeadSprites[index / 3 % 2]) { Size = new(50 * MathF.Min(1, 0.3f + 0.09f * index)) })];

    public SteeringDemonstration()
    {
        Add(lawn);
        // The apple goes in first and the head last, so that the snake lies over the apple and the
        // head over its own body.
        foreach (var part in beads.Prepend(apple).Append(head))
            lawn.Add(part);
    }

    /// <summary>The run key's name as the language's own lesson calls it; a literal, since a text code reaches no key names.</summary>
    private static string SpaceKeyName => TextTable.Of(globals.language)?.KeyName(0) ?? "";

    /// <summary>
    /// Twice 400 plus 220 is 1240, which the head covers in LapSeconds, at about 207 a second.
    /// </summary>
    private static float LapLength => 2 * (Lap.X + Lap.Y);

    /// <summary>Sets the device out beside the lawn, and returns the endless demonstration for it.</summary>
    public Clip LoopFor(InputDevice device)
    {
        // The chosen method adds its widgets right away; only the delegate it returns runs with
        // the clip. A device that is neither the computer nor listed in Pads is shown by touches
        // on the lawn.
        var show = device == InputDevice.Computer ? ArrowKeys()
            : Pads.TryGetValue(device, out var pad) ? DirectionPad(device, pad)
            : Touches();
        return new Clip(LapSeconds) { Loop = true }.Pose(time =>
        {
            var distance = time / LapSeconds * LapLength;
            PoseSnake(distance);

            // The turn that is nearest, ahead or behind, is the one to show.
            var turn = Enumerable.Range(0, Headings.Length + 1).MinBy(corner => MathF.Abs(distance + CornerRadius - CornerAt(corner)));
            // A turn counts from where the snake starts to bend, CornerRadius before the corner,
            // and since is negative until then. Corner 4 is corner 0 of the next lap: at distance
            // 1200 it is nearest, giving turn 0 and (1234 - 1240) / 1240 * 6, about -0.03 seconds.
            // So nothing jumps when the clip starts over.
            show(turn % Headings.Length, (distance + CornerRadius - CornerAt(turn)) / LapLength * LapSeconds);
        });
    }

    /// <summary>
    /// The whole-number divisions count the long and short sides already passed: corners 0 to 4 lie
    /// at 0, 400, 620, 1020 and 1240.
    /// </summary>
    private static float CornerAt(int corner) => (corner + 1) / 2 * Lap.X + corner / 2 * Lap.Y;

    private static Vector2 SharpPointAt(float distance)
    {
        // One lap is added so that the tail, which trails behind zero, keeps a positive remainder.
        // That covers distances down to minus one lap.
        distance = (distance + LapLength) % LapLength;
        var point = Lap / 2;
        // Each side adds as much of its length as has been run. Distance 500 is 400 to the left
        // and 100 down, from (200, 110) to (-200, 10).
        foreach (var (side, heading) in Headings.Index())
            point += heading * Math.Clamp(distance - CornerAt(side), 0, CornerAt(side + 1) - CornerAt(side));
        return point;
    }

    /// <summary>
    /// The mean of three points leaves straights as they are and cuts corners: at distance 400 the
    /// sharp corner (-200, 110) becomes about (-189, 99).
    /// </summary>
    private static Vector2 PointAt(float distance) =>
        (SharpPointAt(distance - CornerRadius) + SharpPointAt(distance) + SharpPointAt(distance + CornerRadius)) / 3;

    private static Quaternion Facing(Vector2 way) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(way.Y, way.X));

    private static Sprite Bead(Color color) => new((canvas, size) =>
        canvas.Fill(Brush.Rounded(size, 0, size.X), color.Lighter(0.15f), color, color.Darker(0.15f)));

    private static void PaintLawn(SKCanvas canvas, Vector2 size)
    {
        const float Square = 55;
        var shape = Brush.Rounded(size, 4, 40);
        canvas.Fill(shape, Color.Hex(0x86CB4E), Color.Hex(0x69B33F));
        canvas.Inside(shape, () =>
        {
            for (var row = 0; row * Square < size.Y; row++)
            {
                // Odd rows start one square further in, which makes the chequered pattern.
                for (var x = row % 2 * Square; x < size.X; x += 2 * Square)
                    canvas.Fill(Brush.Rounded(x, row * Square, x + Square, (row + 1) * Square, 6), Color.White.WithAlpha(0.08f));
            }

            canvas.Stroke(shape, Color.Hex(0x2E6B25, 0.6f), 22, blur: 10);
        });
        canvas.Stroke(shape, Palette.Outline, 7);
    }

    private void PoseSnake(float distance)
    {
        head.AnchoredPosition = PointAt(distance);
        // The direction between a point just behind and one just ahead lets the head swing round
        // gradually in a bend.
        head.LocalRotation = Facing(PointAt(distance + 8) - PointAt(distance - 8));
        // The last bead follows 22 behind the head, the first 253 behind.
        foreach (var (index, bead) in beads.Index())
            bead.AnchoredPosition = PointAt(distance - (Beads - index + 1) * BeadSpacing);

        // Zero lies 0.04 of a lap before the apple, so the apple has shrunk away just before the
        // head's centre gets there. It pops up again about half a lap later, between 0.45 and 0.52
        // on this scale.
        var sinceEaten = (distance / LapLength - AppleAt + 1.04f) % 1;
        apple.Scale = Maths.Progress(0.03f, 0, sinceEaten) + Ease.BackOut.At(Maths.Progress(0.45f, 0.52f, sinceEaten));
    }

    /// <summary>Moves the lawn aside and returns the room beside it.</summary>
    private Widget MakeRoom(float scale)
    {
        lawn.AnchoredPosition = new(-240, 0);
        return Add(new Widget { AnchoredPosition = new(355, 0), Scale = scale });
    }

    private Action<int, float> ArrowKeys()
    {
        var room = MakeRoom(1);
        // The array makes the query run once. Left lazy, it would add new keys each time the
        // delegate walks through it.
        var keys = Headings.Select(way =>
        {
            // Left, down and right share the lower row and up stands above the middle one. Keys
            // 142 apart and 130 wide span 414, the width of the space bar.
            var key = room.Add(new Button("key", Palette.Grey, new(130), corner: 0.22f) { AnchoredPosition = new(way.X * 142, way.Y > 0 ? 142 : 0) });
            key.Content.Add(Kit.Icon("icons/arrow", 80)).LocalRotation = Facing(way);
            return key;
        }).ToArray();
        room.Add(new Button("space", Palette.Grey, new(414, 100), text: SpaceKeyName, corner: 0.28f) { AnchoredPosition = new(0, -150) });
        return (turn, since) =>
        {
            foreach (var (index, key) in keys.Index())
            {
                // The key goes down a tenth of a second before the bend begins and comes up 0.45
                // seconds after.
                var down = index == turn && since is > -0.1f and < 0.45f;
                (key.Color, key.Look) = down ? (Palette.Orange, ButtonLook.Pressed) : (Palette.Grey, ButtonLook.Normal);
            }
        };
    }

    private Action<int, float> DirectionPad(InputDevice device, Vector2 pad)
    {
        var room = MakeRoom(0.68f);
        room.Add(new Image(HelpTemplate.Devices[device].Picture) { Size = new(HelpTemplate.PictureSize) });
        // The pad's place is measured in the picture, inside the scaled room, so the 44 towards
        // each heading shrinks along with it.
        return Finger(room, 0.75f, turn => pad + 44 * Headings[turn]);
    }

    /// <summary>
    /// The finger taps 130 beyond the corner in the new direction: for turn 1, at (-200, -20).
    /// </summary>
    private Action<int, float> Touches() => Finger(lawn, 0.5f, turn => SharpPointAt(CornerAt(turn)) + 130 * Headings[turn]);

    private static Action<int, float> Finger(Widget parent, float scale, Func<int, Vector2> placeOf)
    {
        var (hand, ripple) = (HelpTemplate.Hand(), HelpTemplate.Ripple());
        var finger = parent.Add(new Widget { Scale = scale, AnchoredPosition = placeOf(0), Children = [ripple, hand] });
        return (turn, since) =>
        {
            // The finger glides by frame time and not by clip time, so it also travels smoothly
            // when the turn changes.
            finger.AnchoredPosition = Vector2.Lerp(finger.AnchoredPosition, placeOf(turn), Maths.Approach(14, Time.Delta));
            HelpTemplate.PoseTap(hand, ripple, since);
        };
    }
}
