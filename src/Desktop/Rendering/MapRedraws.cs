namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// The tiles of the live shadow map that a frame draws anew: where the casters that changed, came or went lie now and
/// lay in the map that is kept. Elsewhere the kept map already holds every caster as it is, as the casters that did not
/// change are drawn the same under the same view of the light.
/// </summary>
internal sealed class MapRedraws(Gpu gpu) : IDisposable
{
    private readonly Dictionary<Model, Cast> casts = [];

    /// <summary>Where the map is drawn and blurred anew, with a margin round each caster that holds its blur.</summary>
    public Tiles Drawn { get; } = new(gpu, Redraws.Side);

    /// <summary>
    /// Finds the tiles of the map that change, under a view of the light in which each caster lies where a pass draws it,
    /// with a margin in texels; or marks all that the casters cover when the map is drawn whole.
    /// </summary>
    public void Find(List<Part> casters, in Pass pass, Vector2 size, int frame, float margin, bool isWhole)
    {
        Drawn.Clear(size);
        foreach (var part in casters)
        {
            var model = part.Model;
            var isNew = !casts.TryGetValue(model, out var cast);
            if (isNew)
                cast = casts[model] = new();
            if (cast!.Frame != frame)
            {
                // A model's boxes are taken anew from its first part in the frame, and the rest add theirs.
                cast.Changes = isWhole || isNew || model.ChangedOn > cast.Frame;
                cast.Frame = frame;
                if (cast.Changes)
                {
                    if (!isWhole)
                        Mark(cast.Boxes, margin);
                    cast.Boxes.Clear();
                }
            }

            if (!cast.Changes)
                continue;

            var toClip = model.World * pass.ToClip;
            foreach (ref readonly var chunk in part.Chunks)
            {
                var box = ClipSpace.Project(chunk.Bounds, toClip);
                cast.Boxes.Add(box);
                Drawn.Mark(box, margin);
            }
        }

        // What is gone leaves its place to be cleared.
        foreach (var (model, cast) in casts)
        {
            if (cast.Frame == frame)
                continue;

            if (!isWhole)
                Mark(cast.Boxes, margin);
            casts.Remove(model);
        }
    }

    public void Dispose() => Drawn.Dispose();

    private void Mark(List<Bounds> boxes, float margin)
    {
        foreach (var box in boxes)
            Drawn.Mark(box, margin);
    }

    /// <summary>Where a caster lay in the map, and the frame it was last seen in.</summary>
    private sealed class Cast
    {
        public int Frame { get; set; } = -1;

        public bool Changes { get; set; }

        public List<Bounds> Boxes { get; } = [];
    }
}
