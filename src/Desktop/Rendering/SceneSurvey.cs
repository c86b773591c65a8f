namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// Looks through a scene once a frame: sorts its views into layers, and notices what has changed among the still ones.
/// </summary>
internal sealed class SceneSurvey(Gpu gpu)
{
    /// <summary>For how many frames a still view that has changed is drawn live.</summary>
    private const int RestlessFrames = 90;

    /// <summary>How far a restless view may stray from its still shadow, and how far it may come to rest from it.</summary>
    private const float Wobble = 0.6f, Unnoticeable = 0.03f;

    /// <summary>
    /// How many still views that have been restless may come to rest in one frame. Each has the still picture drawn anew
    /// round it, and many at once, as the map's points after a zoom, would have most of it drawn anew in a single frame;
    /// the others stay live a frame or two longer, and a few neighbours at a time cost a small patch each.
    /// </summary>
    private const int ComingToRestAtOnce = 4;

    private readonly Dictionary<MeshView, Model> models = [];
    private int frame, lampsHash, comingToRest;

    public PartLists Still { get; } = new();

    public PartLists Live { get; } = new();

    public PartLists Front { get; } = new();

    /// <summary>What belongs in the still light maps: the still layer, and what only wobbles on the spot.</summary>
    public PartLists Standing { get; } = new();

    public List<Part> LiveCasters { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    /// <summary>The box in the world within which the still picture is out of date.</summary>
    public Bounds Stale { get; private set; }

    public bool LightMapsAreStale { get; private set; }

    /// <summary>The number of the frame that was taken last.</summary>
    public int Frame => frame;

    public void Forget() => models.Clear();

    public void Take(Scene scene)
    {
        (Stale, LightMapsAreStale, comingToRest) = (Bounds.Empty, false, 0);
        frame++;
        ReadOnlySpan<PartLists> layers = [Still, Live, Front, Standing];
        foreach (var layer in layers)
            layer.Clear();
        Lamps.Clear();

        var worldToCamera = scene.Camera.View;
        for (var i = 0; i < scene.Components.Count; i++)
        {
            if (scene.Components[i] is MeshView { IsRunning: true } view)
                Visit(view, scene.Camera, worldToCamera);
            else if (scene.Components[i] is Lamp { IsRunning: true } lamp)
                Lamps.Add(lamp);
        }

        DropTheUnseen();
        CheckLamps();
        Live.Sort();
        Front.Sort();
        LiveCasters.Clear();
        foreach (var part in Live.Opaque)
        {
            if (part.Material.CastsShadow && part.Model.InLightMaps is null)
                LiveCasters.Add(part);
        }
    }

    private static bool IsNear(Bounds? was, Bounds now, float distance) =>
        was is { } box && Vector3.Distance(box.Min, now.Min) <= distance && Vector3.Distance(box.Max, now.Max) <= distance;

    private void Visit(MeshView view, Camera camera, in Matrix4x4 worldToCamera)
    {
        view.OnDraw(camera);
        if (view.Mesh is null || gpu.Meshes[view.Mesh].Following(view.Mesh) is not { Chunks.Bounds.IsEmpty: false } mesh)
            return;

        // Asking keeps the textures of the still layer from being freed between its rare drawings.
        foreach (var material in view.Materials)
            _ = material.Texture is null ? null : gpu.Textures[material.Texture];

        var isKnown = models.TryGetValue(view, out var model);
        model ??= models[view] = new(view, mesh);
        model.LastSeen = frame;
        if (model.Follow(mesh))
            (model.ChangedOn, model.RestsFrom) = (frame, isKnown ? frame + RestlessFrames : model.RestsFrom);

        var rests = view.Layer == DrawLayer.Still && frame >= model.RestsFrom;
        if (rests && model.InPicture is null && model.RestsFrom > 0)
            rests = comingToRest++ < ComingToRestAtOnce;
        var isSolid = view.Materials.Exists(static material => material.Blend == Blend.Opaque);
        Place(model, rests, inLightMaps: isSolid && (rests || IsNear(model.InLightMaps, model.Bounds, Wobble)));
        (rests ? Still : view.Layer == DrawLayer.Front ? Front : Live).Add(model, worldToCamera);
        if (model.InLightMaps is not null)
            Standing.Add(model, worldToCamera);
    }

    private void Place(Model model, bool inPicture, bool inLightMaps)
    {
        if (inPicture != model.InPicture is not null)
            Stale = Stale.Including(model.InPicture ?? model.Bounds);
        model.InPicture = inPicture ? model.Bounds : null;

        if (inLightMaps != model.InLightMaps is not null
            || (inPicture && inLightMaps && !IsNear(model.InLightMaps, model.Bounds, Unnoticeable)))
            (LightMapsAreStale, model.InLightMaps) = (true, inLightMaps ? model.Bounds : null);
    }

    private void DropTheUnseen()
    {
        foreach (var (view, model) in models)
        {
            if (model.LastSeen == frame)
                continue;

            Place(model, inPicture: false, inLightMaps: false);
            if (view.Entity.IsDestroyed)
                models.Remove(view);
        }
    }

    private void CheckLamps()
    {
        var hash = new HashCode();
        foreach (var lamp in Lamps)
            hash.Add((lamp, lamp.Entity.Position));
        LightMapsAreStale |= lampsHash != (lampsHash = hash.ToHashCode());
    }
}
