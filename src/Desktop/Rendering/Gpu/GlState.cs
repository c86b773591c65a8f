using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>How what is drawn mixes with the target. Colours are premultiplied.</summary>
internal enum Mix
{
    Replace,
    Over,
    Add,
    Screen,
    Multiply,
    Highest,
    Sum,
}

/// <summary>What drawing does with the depth buffer.</summary>
internal enum DepthUse
{
    Ignore,
    Test,
    TestAndWrite,
    Overwrite,
}

/// <summary>OpenGL's switches, under the few names that the passes need.</summary>
internal static class GlState
{
    public static void Set(this GL gl, Mix mix, DepthUse depth = DepthUse.Ignore)
    {
        var (source, target) = mix switch
        {
            Mix.Over => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
            Mix.Screen => (BlendingFactor.One, BlendingFactor.OneMinusSrcColor),
            Mix.Multiply => (BlendingFactor.Zero, BlendingFactor.SrcColor),
            _ => (BlendingFactor.One, BlendingFactor.One),
        };

        // A picture's alpha tells how sunlit each pixel is, so only a sum of plain numbers may touch it.
        gl.Switch(EnableCap.Blend, mix != Mix.Replace);
        gl.BlendFuncSeparate(source, target, mix == Mix.Sum ? BlendingFactor.One : BlendingFactor.Zero, BlendingFactor.One);
        gl.BlendEquation(mix == Mix.Highest ? BlendEquationModeEXT.Max : BlendEquationModeEXT.FuncAdd);
        gl.Switch(EnableCap.DepthTest, depth != DepthUse.Ignore);
        gl.DepthFunc(depth == DepthUse.Overwrite ? DepthFunction.Always : DepthFunction.Lequal);
        gl.DepthMask(depth != DepthUse.Test);
    }

    public static void Switch(this GL gl, EnableCap what, bool on)
    {
        if (on)
            gl.Enable(what);
        else
            gl.Disable(what);
    }

    public static void Bind(this GL gl, TextureSlot slot, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(kind, texture);
    }

    /// <summary>Sets how the texture that was bound last is read.</summary>
    public static void Sample(this GL gl, GLEnum shrunk, GLEnum enlarged, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrunk);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarged);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }
}
