namespace SnakeIsle.Engine;

/// <summary>
/// A mesh, picture or sound that is made from a recipe when first needed. Naming one costs nothing, so assets are
/// plain static fields; a scene's assets are made in parallel while it loads, and let go when the next has no use for them.
/// </summary>
public abstract class Asset
{
    private static readonly HashSet<Asset> Made = [];

    /// <summary>Whether asking for what the asset holds costs nothing.</summary>
    public abstract bool IsMade { get; }

    /// <summary>Makes the asset now, on the calling thread, unless it is made already.</summary>
    public abstract void Prepare();

    internal static void ReleaseAllBut(IReadOnlySet<Asset> kept) => ReleaseAllBut<Asset>(kept);

    /// <summary>Lets go of the assets of one kind that are made, but for some.</summary>
    internal static void ReleaseAllBut<T>(IReadOnlySet<Asset> kept)
        where T : Asset
    {
        lock (Made)
        {
            Asset[] released = [.. Made.Where(asset => asset is T && !kept.Contains(asset))];
            foreach (var asset in released)
                asset.Release();
            Made.ExceptWith(released);
        }
    }

    private protected void NoteMade()
    {
        lock (Made)
            Made.Add(this);
    }

    private protected abstract void Release();
}

/// <summary>An asset whose recipe gives a <typeparamref name="T"/>. Recipes run on any thread and touch no game state.</summary>
public abstract class Asset<T> : Asset
    where T : class
{
    private readonly Lock making = new();
    private readonly Func<T>? recipe;
    private readonly bool isOwned;
    private T? data;
    private bool isHandedOver;

    /// <param name="recipe">Makes what the asset holds.</param>
    /// <param name="isOwned">
    /// Whether it lives only as long as what holds it, as a widget's picture does: no scene's load lets go of it then,
    /// nor keeps it alive.
    /// </param>
    private protected Asset(Func<T> recipe, bool isOwned = false) => (this.recipe, this.isOwned) = (recipe, isOwned);

    private protected Asset(T data) => this.data = data;

    /// <inheritdoc/>
    public override bool IsMade => data is not null || isHandedOver;

    /// <summary>What the recipe made; asking for it makes it.</summary>
    public T Data => data ?? Make();

    /// <inheritdoc/>
    public override void Prepare()
    {
        if (!IsMade)
            _ = Data;
    }

    private protected override void Release() => (data, isHandedOver) = (null, false);

    /// <summary>
    /// Lets go of what the recipe made, while the asset still counts as made, because another keeps a copy of it.
    /// Asking for it again has the recipe make it anew.
    /// </summary>
    private protected void HandOverData()
    {
        if (recipe is null)
            return;

        lock (making)
            (data, isHandedOver) = (null, isHandedOver || data is not null);
    }

    private T Make()
    {
        lock (making)
        {
            var made = data ??= recipe!();
            if (!isOwned)
                NoteMade();
            return made;
        }
    }
}
