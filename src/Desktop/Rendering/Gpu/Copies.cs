namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// The graphics driver's copies of assets: made when first asked for, and freed when nobody has asked for a while.
/// </summary>
internal sealed class Copies<TAsset, TCopy>(Func<TAsset, TCopy> make) : IDisposable
    where TAsset : Asset
    where TCopy : IDisposable
{
    private readonly Dictionary<TAsset, (TCopy Copy, int LastUsed)> copies = [];
    private int frame;

    public TCopy this[TAsset asset] =>
        (copies[asset] = (copies.TryGetValue(asset, out var known) ? known.Copy : make(asset), frame)).Copy;

    /// <summary>
    /// Ends a frame, and frees what has not been asked for in so many of the last ones; and, if asked to, what this
    /// frame did without and the game has let go of, as it would be made anew before it could be shown again.
    /// </summary>
    public void Sweep(int frames, bool freesLetGo = false)
    {
        frame++;
        foreach (var (asset, (copy, lastUsed)) in copies)
        {
            var idle = frame - lastUsed;
            if ((idle > frames || (freesLetGo && idle > 1 && !asset.IsMade)) && copies.Remove(asset))
                copy.Dispose();
        }
    }

    public void Dispose() => Sweep(0);
}
