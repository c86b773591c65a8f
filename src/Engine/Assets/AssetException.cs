namespace SnakeIsle.Engine;

/// <summary>A malformed asset file. The message starts with the place, as a compiler's does.</summary>
public sealed class AssetException : Exception
{
    public AssetException(string file, int line, string problem)
        : base($"{file}:{line}: {problem}")
    {
    }

    public AssetException(string file, int line, int column, string problem)
        : base($"{file}:{line}:{column}: {problem}")
    {
    }
}
