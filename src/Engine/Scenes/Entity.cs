namespace SnakeIsle.Engine;

/// <summary>An object of a scene: a place in a tree of transforms, and the components that give it looks and behaviour.</summary>
public partial class Entity(string name = "")
{
    private readonly List<Entity> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>What its colliders count as when something touches them.</summary>
    public string Tag { get; set; } = "";

    public Entity? Parent { get; private set; }

    /// <summary>The children, in drawing order; an initialiser adds them.</summary>
    public IReadOnlyList<Entity> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The entity's own switch. Switched off, it and all below it are neither stepped, drawn nor touched.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>Whether it is in the running scene with every switch above it on.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The assets that the entity itself shows, to make ready while its scene loads.</summary>
    protected internal virtual IEnumerable<Asset> Assets => [];

    /// <summary>Hangs a child under this entity, keeping its local placement. In a running scene it comes alive at once.</summary>
    public T Add<T>(T child)
        where T : Entity
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Moved();
        child.RefreshLife();
        return child;
    }

    /// <summary>Gives this entity a component.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Entity = this;
        components.Add(component);
        if (IsLive)
            component.Create();
        return component;
    }

    /// <summary>This entity's first component of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>This entity and all below it, parents first.</summary>
    public IEnumerable<Entity> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Removes the entity and all below it at the end of this step.</summary>
    public void Destroy() => Stage.Scene.Doom(this);

    /// <summary>Removes the entity and all below it at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        (IsDestroyed, IsLive) = (true, false);
        while (children.Count > 0)
            children[^1].DestroyNow();
        Parent?.children.Remove(this);
        Parent = null;
        foreach (var component in components)
            component.Finish();
    }

    /// <inheritdoc/>
    public override string ToString() => Name;

    /// <summary>The whole subtree is marked before any creation step runs, so that those steps find each other.</summary>
    internal void SetLive(bool live)
    {
        MarkLive(live);
        CreateComponents();
    }

    private void RefreshLife()
    {
        var live = Active && Parent is { IsLive: true };
        if (live != IsLive)
            SetLive(live);
    }

    private void MarkLive(bool live)
    {
        if (IsLive && !live)
            components.ForEach(static component => component.Sleep());
        IsLive = live;
        foreach (var child in children)
            child.MarkLive(live && child.Active);
    }

    private void CreateComponents()
    {
        for (var i = 0; i < components.Count && IsLive; i++)
            components[i].Create();
        for (var i = 0; i < children.Count && IsLive; i++)
            children[i].CreateComponents();
    }
}
