namespace SnakeIsle.Tests.Desktop.Driver;

/// <summary>A test that needs an X server.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
