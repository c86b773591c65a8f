using System.CommandLine;
using SnakeIsle.Server;
using SnakeIsle.Tools.Audio;
using SnakeIsle.Tools.Bench;

var dev = new RootCommand("Snake Isle's developer tools.")
{
    BenchCommand.Create(),
    ServerCommand.Create(),
    SoundsCommand.Create(),
};
return dev.Parse(args).Invoke();
