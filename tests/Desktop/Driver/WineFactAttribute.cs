namespace SnakeIsle.Tests.Desktop.Driver;

/// <summary>A test of the Windows build. Where Wine is missing it is skipped with what to install, except in CI, where it fails.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute() => Skip = !OperatingSystem.IsLinux() ? "Needs Xvfb."
        : Wine.IsInstalled || Environment.GetEnvironmentVariable("CI") == "true" ? null
        : $"Needs Wine: sudo apt-get install {Wine.Packages}";
}
