/*
 * Turns a list of parts into draw calls on the bound target, in list order. Paint and
 * PaintInHalves set blending and depth use per part before passing it to Draw; code that calls
 * Draw directly must have set them already. Draw drops a part whose mesh box is out of view and
 * picks its shader switches, then DrawChunks tests chunk by chunk and merges neighbouring runs of
 * indices.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>Draws parts into the target in use, leaving out the chunks that a pass has no use for.</summary>
internal static class Painter
{
    /// <summary>Draws with each material's own blending.</summary>
    public static void Paint(this Gpu gpu, List<Part> parts, in Pass pass) => gpu.Paint(CollectionsMarshal.AsSpan(parts), pass);

    /// <summary>
    /// Draws as <see cref="Paint(Gpu, List{Part}, in Pass)"/> does, handing the driver the first half of the triangles
    /// before it is given the rest. A software driver starts drawing only what it has been handed, so its threads shade
    /// the first half while the game's thread sets up the second.
    /// </summary>
    public static void PaintInHalves(this Gpu gpu, List<Part> parts, in Pass pass)
    {
        var all = CollectionsMarshal.AsSpan(parts);
        var total = 0;
        foreach (ref readonly var part in all)
            total += IndicesOf(part);

        // Parts stay whole and are counted before culling, so the first share may exceed half:
        // with 300, 600 and 300 indices, the cut falls after the second part, at 900 of 1200.
        var (cut, handed) = (0, 0);
        while (cut < all.Length && 2 * handed < total)
            handed += IndicesOf(all[cut++]);
        gpu.Paint(all[..cut], pass);
        gpu.Hand();
        gpu.Paint(all[cut..], pass);
    }

    private static void Paint(this Gpu gpu, ReadOnlySpan<Part> parts, in Pass pass)
    {
        foreach (ref readonly var part in parts)
        {
            var blend = part.Material.Blend;
            // Blended parts test depth without writing it, so they cannot hide what is drawn after
            // them.
            gpu.Gl.Set(blend switch { Blend.Alpha => Mix.Over, Blend.Additive => Mix.Add, _ => Mix.Replace },
                blend == Blend.Opaque ? DepthUse.TestAndWrite : DepthUse.Test);
            gpu.Draw(part, pass);
        }
    }

    /// <summary>Draws with the blending that is set.</summary>
    public static void Draw(this Gpu gpu, in Part part, in Pass pass)
    {
        var toClip = part.Model.World * pass.ToClip;
        if (!Shows(part.Model.Mesh.Chunks.Bounds, toClip, pass))
            return;

        var switches = SwitchesFor(part.Material, pass);
        // LongestEdge is in the mesh's own units, so the world limit is divided by the largest
        // scale: 0.5 at scale 2 becomes 0.25. The two ranges meet at this value, the lower
        // excluding it and the upper including it, so no chunk is drawn twice.
        var fineEdge = part.Material is { Unlit: false, TwoSided: false } ? pass.FineEdge / part.Model.Scale : 0;
        if (fineEdge > 0)
            gpu.DrawChunks(part, pass, toClip, switches | ShaderSwitches.Vertex_Shadows, (0, fineEdge));
        gpu.DrawChunks(part, pass, toClip, switches, (fineEdge, float.PositiveInfinity));
    }

    private static void DrawChunks(
        this Gpu gpu, in Part part, in Pass pass, in Matrix4x4 toClip, ShaderSwitches switches, (float From, float To) edges)
    {
        var buffers = part.Model.Mesh.Buffers;
        var (start, count) = (0, 0);
        foreach (ref readonly var chunk in part.Chunks)
        {
            var isWanted = chunk.LongestEdge >= edges.From && chunk.LongestEdge < edges.To && (chunk.Glows || !pass.GlowOnly);
            if (!isWanted || !Shows(chunk.Bounds, toClip, pass))
                continue;

            // Chunks are never empty, so count is zero here only before the first wanted chunk; a
            // part with none changes no state.
            if (count == 0)
                gpu.Prepare(part, pass, toClip, switches);
            // A gap ends the run: with chunks at 0, 384 and 1152 of 384 indices each, the first
            // two go out as one draw of 768. A batch is checked before the chunk is added, so it
            // can pass the limit by part of a chunk.
            if (chunk.Start != start + count || (pass.InBatches && count >= Gpu.BatchIndices))
            {
                gpu.Draw(buffers, start, count, pass.InBatches);
                (start, count) = (chunk.Start, 0);
            }

            count += chunk.Count;
        }

        gpu.Draw(buffers, start, count, pass.InBatches);
    }

    private static void Prepare(this Gpu gpu, in Part part, in Pass pass, in Matrix4x4 toClip, ShaderSwitches switches)
    {
        var (model, material) = (part.Model, part.Material);
        if ((switches & ShaderSwitches.Textured) != 0)
            gpu.Textures[material.Texture!].Bind(shrunk: true);
        var program = gpu.Shaders.ForMeshes(pass.Shader, switches);
        program.Use(pass.Parameters);
        program.Place(toClip, model.World, model.NormalsToWorld, model.Tint);
        gpu.Gl.Switch(EnableCap.CullFace, !material.TwoSided);
        // Mirroring reverses the winding on screen, so the front face must flip or culling would
        // remove the wrong side.
        gpu.Gl.FrontFace(model.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private static int IndicesOf(in Part part)
    {
        var count = 0;
        foreach (ref readonly var chunk in part.Chunks)
            count += chunk.Count;
        return count;
    }

    private static bool Shows(in Bounds box, in Matrix4x4 toClip, in Pass pass)
    {
        // Only the box is tested, so a chunk may pass though none of its triangles show.
        var seen = ClipSpace.Project(box, toClip).Within(pass.Window);
        return !seen.IsEmpty && (pass.Within?.Meets(seen) ?? true);
    }

    private static ShaderSwitches SwitchesFor(Material material, in Pass pass)
    {
        var textured = material.Texture is null ? ShaderSwitches.None : ShaderSwitches.Textured;
        if (pass.Shader != Pass.Surface)
            return pass.GlowOnly ? textured : pass.Switches;

        var unlit = material.Unlit ? ShaderSwitches.Unlit : ShaderSwitches.None;
        // An unlit blended material drops the pass's switches, while an unlit opaque one keeps
        // them.
        return material.Blend == Blend.Opaque
            ? textured | unlit | pass.Switches
            : textured | ShaderSwitches.Blended | (material.Unlit ? unlit : pass.Switches);
    }
}
