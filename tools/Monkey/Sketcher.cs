using System.Runtime.CompilerServices;

namespace SnakeIsle.Tools.Monkey;

/// <summary>A renderer with no picture: it has all made that a real one would ask for, and keeps track of the textures.</summary>
public sealed class Sketcher : IRenderer
{
    private readonly ConditionalWeakTable<Pixels, object?> textures = [];

    /// <summary>How many of the textures that it has been shown are still in memory.</summary>
    public int TexturesHeld => textures.Count();

    public void Draw(Scene scene, IReadOnlyList<OverlayQuad> overlay)
    {
        foreach (var view in scene.Components.OfType<MeshView>().Where(view => view.IsRunning))
        {
            view.OnDraw(scene.Camera);
            view.Materials.ForEach(material => Note(material.Texture));
            if (view.Mesh is { Bounds.IsEmpty: false } mesh)
                NumberWatch.Check(mesh.Bounds.Size.Length(), view.Entity, "mesh");
        }

        foreach (var quad in overlay)
            Note(quad.Texture);
    }

    private void Note(Texture? texture)
    {
        if (texture is not null)
            textures.TryAdd(texture.Data, null);
    }
}
