namespace SnakeIsle.Game.Round;

/// <summary>What stands where in one round, read from its file in assets/rounds (docs/ROUNDS.md).</summary>
public sealed class RoundLayout
{
    private const char Ground = '.';
    private const char Path = ',';
    private const char FlowerBed = '*';
    private const char BossGround = '@';
    private const int SmallestBoss = 4;
    private const int LargestBoss = 7;

    /// <summary>In the order of <see cref="Cell.Steps"/>.</summary>
    private const string PadArrows = ">^<v";

    private readonly string file;

    private RoundLayout(int world, string file, string text)
    {
        var picture = new CellPicture(file, text);
        List<ObstaclePiece> obstacles = [];
        List<TurboPad> pads = [];
        var cutter = new PieceCutter(picture);
        foreach (var cell in Cell.All.Where(cell => picture[cell] is not (Ground or Path or FlowerBed or BossGround)))
        {
            // The legend comes first: where a world has vents, no pad points down.
            if (Legend.Of(world).FirstOrDefault(kind => kind.Symbol == picture[cell]) is { } kind)
                obstacles.AddRange(cutter.CutAt(cell, kind) is { } piece ? [piece] : []);
            else if (PadArrows.IndexOf(picture[cell]) is >= 0 and var arrow)
                pads.Add(new TurboPad(cell, Cell.Steps[arrow]));
            else
                throw picture.Error(cell, $"the {Worlds.Name(world)} world has no '{picture[cell]}'");
        }

        this.file = file;
        (Title, Idea, Obstacles, Pads) = (picture.Title, picture.Idea, obstacles, pads);
        (Paths, Flowers, Boss) = (picture.CellsOf(Path), picture.CellsOf(FlowerBed), ReadBoss(picture));
        Solid = obstacles.SelectMany(piece => piece.Cells).Concat(Boss?.Cells ?? []).ToHashSet();
    }

    public string Title { get; }

    public string Idea { get; }

    public IReadOnlyList<ObstaclePiece> Obstacles { get; }

    public IReadOnlyList<TurboPad> Pads { get; }

    /// <summary>The rectangle on which the boss stands, in a round that has one.</summary>
    public CellArea? Boss { get; }

    /// <summary>Open cells painted as a worn path.</summary>
    public IReadOnlyList<Cell> Paths { get; }

    /// <summary>Open cells with a bed of flat flowers, or what the world has in their place.</summary>
    public IReadOnlyList<Cell> Flowers { get; }

    /// <summary>The cells under the obstacles and the boss.</summary>
    public IReadOnlySet<Cell> Solid { get; }

    public static RoundLayout Load(int world, int round)
    {
        var file = $"rounds/{Worlds.Name(world)}/{round:00}.txt";
        return Parse(world, file, AssetFiles.Read(file));
    }

    /// <summary>Reads a layout of a world; the file's name is only for the errors.</summary>
    public static RoundLayout Parse(int world, string file, string text) => new(world, file, text);

    /// <summary>The file, line and column at which a cell is drawn.</summary>
    public string Place(Cell cell) => CellPicture.Place(file, cell);

    private static CellArea? ReadBoss(CellPicture picture)
    {
        var cells = picture.CellsOf(BossGround);
        if (cells.Length == 0)
            return null;
        var area = new CellArea(cells);
        var fits = area is { Width: >= SmallestBoss and <= LargestBoss, Height: >= SmallestBoss and <= LargestBoss };
        return fits && cells.Length == area.Width * area.Height
            ? area
            : throw picture.Error(cells[0], $"the boss must be one rectangle of {SmallestBoss} to {LargestBoss} cells each way");
    }
}
