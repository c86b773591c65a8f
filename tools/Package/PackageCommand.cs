/*
 * Declares the package command, which hands the chosen systems to Packager.Pack and prints each
 * archive's path and size.
 */
using System.CommandLine;

namespace SnakeIsle.Tools.Package;

/// <summary>Makes the archives that players download.</summary>
public static class PackageCommand
{
    public static Command Create()
    {
        var systems = new Argument<string[]>("rid")
        {
            Description = "The systems to make one for; all, if none is named.",
            DefaultValueFactory = _ => Packager.Systems,
        }.AcceptOnlyFromAmong(Packager.Systems);
        var command = new Command("package", "Makes a self-contained archive of the game in artifacts/.") { systems };
        command.SetAction(parsed =>
        {
            // One at a time, because Pack builds them all under the same work folder.
            foreach (var system in parsed.GetRequiredValue(systems))
            {
                var archive = new FileInfo(Packager.Pack(system));
                // Decimal megabytes, rounded: 52,400,000 bytes print as 52 MB.
                Console.WriteLine($"{archive.FullName} ({archive.Length / 1e6:0} MB)");
            }
        });
        return command;
    }
}
