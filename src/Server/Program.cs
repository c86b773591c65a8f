/*
 * Runs the command line and exits with its code.
 */
using System.CommandLine;
using SnakeIsle.Server;

return await ServerCommand.Fill(new RootCommand(ServerCommand.Description)).Parse(args).InvokeAsync();
