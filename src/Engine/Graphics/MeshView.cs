namespace SnakeIsle.Engine;

/// <summary>When a mesh is drawn.</summary>
public enum DrawLayer
{
    /// <summary>In every frame.</summary>
    Live,

    /// <summary>Only when the camera or something on this layer has changed: for scenery, which is then paid for once.</summary>
    Still,

    /// <summary>In every frame, over everything else and over the interface.</summary>
    Front,
}

/// <summary>Shows a mesh at its entity's place.</summary>
public class MeshView(Mesh? mesh = null, Material? material = null) : Component
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>One material for each sub-mesh; the last serves for any further ones.</summary>
    public List<Material> Materials { get; } = [material ?? Material.Plain];

    /// <summary>Multiplies the colours, and on a blended material the alpha.</summary>
    public Color Tint { get; set; } = Color.White;

    public DrawLayer Layer { get; set; }

    /// <inheritdoc/>
    protected internal override IEnumerable<Asset> Assets =>
        Materials.Select(used => used.Texture).Append<Asset?>(Mesh).OfType<Asset>();

    /// <summary>The renderer calls this once a frame before it reads the view: the place for work that only the eye needs.</summary>
    public virtual void OnDraw(Camera camera) { }
}
