/*
 * Gathers the developer tools under one root command and runs the one that the arguments name. Its
 * exit code becomes the program's, so scripts can rely on it.
 */
using System.CommandLine;
using SnakeIsle.Server;
using SnakeIsle.Tools.Audio;
using SnakeIsle.Tools.Bench;
using SnakeIsle.Tools.Gallery;
using SnakeIsle.Tools.Monkey;
using SnakeIsle.Tools.Package;
using SnakeIsle.Tools.Play;
using SnakeIsle.Tools.Rounds;

var dev = new RootCommand("Snake Isle's developer tools.")
{
    BenchCommand.Create(),
    PackageCommand.Create(),
    RoundCommand.Create(),
    GalleryCommand.Create(),
    RoundsCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    ServerCommand.Create(),
    SoundsCommand.Create(),
};
return dev.Parse(args).Invoke();
