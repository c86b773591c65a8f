using System.CommandLine;
using SnakeIsle.Tools.Bench;

var dev = new RootCommand("Snake Isle's developer tools.")
{
    BenchCommand.Create(),
};
return dev.Parse(args).Invoke();
