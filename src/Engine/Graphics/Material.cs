namespace SnakeIsle.Engine;

/// <summary>How a surface mixes with what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>See-through by its alpha; drawn after all that is opaque, from far to near.</summary>
    Alpha,

    /// <summary>Adds its light, as a halo or a spark does.</summary>
    Additive,
}

/// <summary>What a mesh's vertices do not say about its surface.</summary>
public sealed class Material
{
    /// <summary>The material of most models: lit, opaque, coloured by vertex alone.</summary>
    public static readonly Material Plain = new();

    /// <summary>A picture that multiplies the vertex colours.</summary>
    public Texture? Texture { get; set; }

    public Blend Blend { get; init; }

    /// <summary>Shows its colours as they are, with no light, shadow or haze.</summary>
    public bool Unlit { get; init; }

    /// <summary>Draws the backs of the triangles too.</summary>
    public bool TwoSided { get; init; }

    /// <summary>Only opaque surfaces ever do.</summary>
    public bool CastsShadow { get; init; } = true;
}
