using static SnakeIsle.Game.Startup.CompaniesScene;

namespace SnakeIsle.Game.Startup;

/// <summary>The maker's logo in three layers: the face behind the sea, and its glitter and the name in front.</summary>
internal sealed class QuorvelLogo
{
    private const float Seconds = 1.5f;
    private const float SunkY = -256;
    private const float RisenY = 176;
    private const float LetterScale = 1.15f;
    private const float FirstLetterTime = 0.45f;
    private const float LetterDelay = 0.06f;

    private static readonly Vector3 Wink = new(1.25f, 0.22f, 1);

    private static readonly (char Letter, float X)[] Letters =
        [('q', -312), ('u', -188), ('o', -74), ('r', 24), ('v', 116), ('e', 220), ('l', 310)];

    private readonly Image rays = Picture("rays", new(1500));
    private readonly Widget sprout =
        new() { AnchoredPosition = new(0, 172), Children = [Picture("sprout", new(288, 153), new(0, 56))] };
    private readonly Image[] eyes = [Picture("eye", new(52, 74), new(-60, 18)), Picture("eye", new(52, 74), new(60, 18))];
    private readonly Widget head;

    public QuorvelLogo()
    {
        head = new() { Children = [sprout, Picture("face", new(370)), .. eyes] };
        Sun = new() { AnchoredPosition = new(0, SunkY), Children = [rays, head] };
        (sprout.Scale, Glitter.Alpha) = (0, 0.3f);
        rays.With(Animator.Playing(new Clip(60) { Loop = true }.Pose(time => rays.LocalRotation = Maths.Euler(0, 0, -6 * time))));
        foreach (var (letter, x) in Letters)
            Word.Add(Picture($"letter_{letter}", new Vector2(160, 200) * LetterScale, new(x * LetterScale, 0))).Alpha = 0;
    }

    public Widget Sun { get; }

    public Widget Glitter { get; } = Picture("glitter", new(600, 200), new(0, Seascape.Horizon - 100));

    public Widget Word { get; } = new() { AnchoredPosition = new(8, -198) };

    /// <summary>The face leaps up and sprouts, the letters bob out of the water, and it winks.</summary>
    public Clip Sunrise()
    {
        var clip = new Clip(Seconds) { Next = Bask() }
            .Value(y => Sun.AnchoredPosition = new(0, y), (0, SunkY), (0.6f, RisenY, Ease.BackOut))
            .Scale(head, (0, Vector3.One), (0.15f, new(0.88f, 1.14f, 1)), (0.45f, new(1.08f, 0.92f, 1)), (0.7f, Vector3.One))
            .Value(scale => sprout.Scale = scale, (0.45f, 0), (0.8f, 1, Ease.BackOut))
            .Value(alpha => Glitter.Alpha = alpha, (0, 0.3f), (0.5f, 1))
            .Turn(head, (0.95f, Vector3.Zero), (1.15f, new(0, 0, -9)), (Seconds, Vector3.Zero))
            .Scale(eyes[1], (1.05f, Vector3.One), (1.12f, Wink), (1.3f, Wink), (1.4f, Vector3.One));
        foreach (var (index, letter) in Word.Children.Cast<Widget>().Index())
        {
            var start = FirstLetterTime + index * LetterDelay;
            clip.Value(alpha => letter.Alpha = alpha, (start, 0), (start + 0.08f, 1))
                .Move(letter, (start, new(0, -110, 0)), (start + 0.35f, Vector3.Zero, Ease.BackOut));
        }

        return clip;
    }

    private Clip Bask() => new Clip(2.4f) { Loop = true }
        .Move(head, (0, Vector3.Zero), (1.2f, new(0, 12, 0)), (2.4f, Vector3.Zero))
        .Value(degrees => sprout.LocalRotation = Maths.Euler(0, 0, degrees), (0, 0), (0.6f, 6), (1.8f, -6), (2.4f, 0));
}
