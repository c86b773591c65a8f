using System.Reflection;

namespace SnakeIsle.Desktop.Launch;

/// <summary>The keys that the game shows to its server. They are never in the source and never logged.</summary>
internal static class Secrets
{
    /// <summary>A key from the environment, or else the one that the build was given (see Desktop.csproj).</summary>
    public static string Find(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } key
            ? key
            : typeof(Secrets).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .FirstOrDefault(built => built.Key == name)?.Value ?? "";
}
