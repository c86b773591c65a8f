/*
 * Builds a fixed table: a sheet, a set of headings for each side and a line of widgets for each
 * rank on a page. The Column records hold place, width and alignment once, so that a heading and
 * the cells under it line up. Line makes the widgets for one index and hands them over in a
 * ScoreLine; no name or score is written here, and the list starts inactive.
 */
namespace SnakeIsle.Game.Hiscore;

/// <summary>The twenty score lines, in two columns of ten under their headings.</summary>
internal sealed class ScoreList : Image
{
    /// <summary>
    /// The number of lines has to be even: with 21, index 20 would give column 2, row 0, and land
    /// on top of index 10.
    /// </summary>
    private const int LinesPerColumn = RankPage.Lines / 2;
    private const float ColumnOffset = 890;
    private const float HeadingRow = 700;
    /// <summary>
    /// The tenth row lies at 576 - 9 * 132 = -612. With half a line's height, 60, at each end, the
    /// rows span 636 to -672, and their middle is the sheet's own -18.
    /// </summary>
    private const float FirstRow = 576;
    private const float RowPitch = 132;

    private static readonly Vector2 LineSize = new(1690, 120);
    private static readonly Vector2 BarSize = new(216, 84);
    /// <summary>
    /// The icon, 84 wide, covers 126 to 210, in the gap between the player's cell, which ends at
    /// 125, and the score's, which starts at 224.
    /// </summary>
    private static readonly Vector2 Pencil = new(168, 2);
    private static readonly TextStyle Cell = Kit.Heading with { Plump = 0, LeastShare = 0.86f, Markup = false };

    private static readonly Column Rank = new("200|4", -676, 340, TextAlign.Center);
    private static readonly Column Player = new("200|5", -172, 594, TextAlign.Left);
    private static readonly Column Score = new("200|6", 394, 340, TextAlign.Right);
    private static readonly Column Percent = new("", 714, 196, TextAlign.Center);
    private static readonly Column[] Titled = [Rank, Player, Score];

    private static readonly Sprite[] Medals = [Medal(Palette.Gold), Medal(Color.Hex(0xC9D6E4)), Medal(Color.Hex(0xEFA05C))];
    private static readonly Sprite Plate = new((canvas, size) =>
    {
        var face = Brush.Rounded(size, 7, 40);
        canvas.Fill(Brush.Rounded(size, 0, 47), Palette.Wood);
        canvas.Fill(face, Color.White, Color.Hex(0xFFF3E0), Color.Hex(0xFFDDB0));
    });

    private static readonly Sprite Sheet = new((canvas, size) => canvas.Fill(Brush.Rounded(size, 0, 56), Color.White));

    private static readonly Sprite Bar = new((canvas, size) =>
        canvas.Fill(Brush.Rounded(size, 0, size.Y / 2), Color.White, Color.White, Color.White.Darker(0.14f)));

    public ScoreList()
        : base(Sheet, "Scores_Box")
    {
        (Size, AnchoredPosition, Active, Color) = (new(3570, 1380), new(0, -18), false, Color.Clear);
        // This cancels the list's own offset, which must be set first, so that rows and headings
        // keep their places when the sheet is moved.
        var content = Add(new Widget { AnchoredPosition = -AnchoredPosition });
        foreach (var side in (float[])[-ColumnOffset, ColumnOffset])
            content.Add(Headings(side));
        Lines = [.. Enumerable.Range(0, RankPage.Lines).Select(index => Line(content, index))];
    }

    public ScoreLine[] Lines { get; }

    private static Widget Headings(float x) => new()
    {
        AnchoredPosition = new(x, HeadingRow),
        Children =
        [
            .. Titled.Select(column => column.Label(Palette.FadedInk).With(new languageSet(column.Heading))),
            Kit.Icon("icons/map", 104, new(Percent.X, 0)),
        ],
    };

    private static ScoreLine Line(Widget parent, int index)
    {
        // A long name is cut rather than shrunk, so that the column reads as one.
        var (rank, player) = (Rank.Label(Palette.Ink), Player.Label(Palette.Ink, shrinks: false));
        var (score, percent) = (Score.Label(Palette.Ink), Percent.Label(Palette.Ink, size: 62));
        // The plate is 134 high, so it shows 7 above and below its line and, at a pitch of 132,
        // stays 5 clear of the next line.
        var marker = new Image(Plate) { Size = LineSize + new Vector2(20, 14) };
        marker.Add(Kit.Icon("icons/pencil", 84, Pencil));
        var medal = new Image { Size = new(116), AnchoredPosition = new(Rank.X, 0) };
        var progress = new Image(Bar) { Size = BarSize, Color = Palette.Green.Lighter(0.35f) };
        var bar = new Image(Kit.Well) { Size = BarSize + new Vector2(12), AnchoredPosition = new(Percent.X, 0) };
        bar.Add(progress);
        var entry = new Widget { Children = [medal, bar, rank, player, score, percent] };
        // Index 13 gives column 1, row 3: the right-hand side, at a height of 576 - 3 * 132 = 180.
        var (column, row) = Math.DivRem(index, LinesPerColumn);
        parent.Add(new Image(Kit.Rounded)
        {
            Size = LineSize,
            AnchoredPosition = new(column == 0 ? -ColumnOffset : ColumnOffset, FirstRow - row * RowPitch),
            Color = Palette.LightWood.WithAlpha(row % 2 == 0 ? 0.22f : 0.1f),
            Children = [marker, entry],
        });
        return new()
        {
            marker = marker,
            entry = entry,
            rank = rank,
            player = player,
            score = score,
            percent = percent,
            medal = medal,
            medals = Medals,
            progress = progress,
            score_show = Palette.Gold.Lighter(0.25f),
            score_select = Color.Hex(0x9FF06A),
            score_press = Palette.Orange,
        };
    }

    private static Sprite Medal(Color metal) => new((canvas, size) =>
    {
        // Each oval covers the middle of the larger one before it, which leaves rings 6 and 9
        // wide. One radius serves both axes, so the sprite has to be square.
        var radius = size.X / 2;
        canvas.Fill(Brush.Oval(radius, radius, radius, radius), Palette.Outline);
        canvas.Fill(Brush.Oval(radius, radius, radius - 6, radius - 6), metal.Lighter(0.65f), metal, metal.Darker(0.25f));
        canvas.Fill(Brush.Oval(radius, radius, radius - 15, radius - 15), metal.Darker(0.06f), metal.Lighter(0.35f));
    });

    private sealed record Column(string Heading, float X, float Width, TextAlign Align)
    {
        /// <summary>
        /// A share of 1 forbids shrinking; otherwise text of size 70 may go down to 70 * 0.86 =
        /// 60.2.
        /// </summary>
        public Label Label(Color color, float size = 70, bool shrinks = true) =>
            new(Cell with { Align = Align, Color = color, Size = size, LeastShare = shrinks ? Cell.LeastShare : 1 })
            {
                Size = new(Width, 100),
                AnchoredPosition = new(X, 0),
            };
    }
}
