namespace SnakeIsle.Engine;

/// <summary>One screenful of the game: a tree of entities, and all that runs on them.</summary>
public sealed class Scene
{
    private readonly List<Component> components = [];
    private readonly List<Entity> doomed = [];
    private readonly List<Asset> preloaded = [];

    /// <summary>The name that it was loaded by.</summary>
    public string Name { get; internal set; } = "";

    public Entity Root { get; } = new("Scene");

    public Lighting Lighting { get; set; } = new();

    /// <summary>
    /// Whether a wipe covers the whole screen, as it does before the next scene loads: the world is then not drawn, and
    /// the renderer's copies of what the game has let go of are freed at once.
    /// </summary>
    public bool IsCovered { get; internal set; }

    /// <summary>The camera that the scene is seen through.</summary>
    public Camera Camera { get; internal set; } = new Entity().Attach(new Camera());

    public Contacts Contacts { get; } = new();

    public PointerEvents Pointer { get; } = new();

    /// <summary>Every component that has been created and not destroyed, oldest first.</summary>
    public IReadOnlyList<Component> Components => components;

    internal Routines Routines { get; } = new();

    internal List<Tween> Tweens { get; } = [];

    /// <summary>Adds an entity at the top of the tree.</summary>
    public T Add<T>(T entity)
        where T : Entity => Root.Add(entity);

    /// <summary>Has assets made ready with the scene that nothing in it holds at first.</summary>
    public void Preload(params IEnumerable<Asset> assets) => preloaded.AddRange(assets);

    /// <summary>Has the assets of a sample tree made ready with the scene, so that a template's first copy costs no frame.</summary>
    public void Preload(Entity sample) => Preload(AssetsIn(sample));

    /// <summary>The first live entity of a name.</summary>
    public Entity? Find(string name) => Root.Tree().FirstOrDefault(entity => entity.IsLive && entity.Name == name);

    /// <summary>The first component of a type on a live entity.</summary>
    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every component of a type on a live entity.</summary>
    public IEnumerable<T> FindAll<T>() =>
        Root.Tree().Where(entity => entity.IsLive).SelectMany(entity => entity.Components).OfType<T>();

    /// <summary>Whether the scene's load made an asset ready, or would have on a host that can show or play it.</summary>
    public bool IsReady(Asset asset) => Readied.Contains(asset);

    internal HashSet<Asset> Readied { get; set; } = [];

    internal HashSet<Asset> CollectAssets() => [.. AssetsIn(Root), .. preloaded];

    internal void Register(Component component) => components.Add(component);

    internal void Doom(Entity entity) => doomed.Add(entity);

    internal void Step()
    {
        // What is created during a step waits for the next one, where its first-frame step comes first.
        var count = components.Count;
        Each(count, static component => component.Start());
        Each(count, static component => component.OnEarlyStep());
        Each(count, static component => component.OnStep());
        Routines.Step();
        Tween.StepAll(Tweens);
        Each(count, static component => component.OnAnimate());
        Contacts.Step();
        Each(count, static component => component.OnLateStep());

        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        components.RemoveAll(static component => component.Entity.IsDestroyed);
    }

    private static IEnumerable<Asset> AssetsIn(Entity root) =>
        root.Tree().SelectMany(entity => entity.Components.SelectMany(component => component.Assets).Concat(entity.Assets));

    private void Each(int count, Action<Component> step)
    {
        for (var i = 0; i < count; i++)
        {
            if (components[i].IsRunning)
                step(components[i]);
        }
    }
}
