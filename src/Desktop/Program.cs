/*
 * Parses the command line and plays the game with it; the exit code is Run's, unless parsing
 * fails.
 */
using System.CommandLine;
using SnakeIsle.Desktop;
using SnakeIsle.Desktop.Launch;
using SnakeIsle.Game;

var command = new RootCommand("Snake Isle, a snake's adventure through five worlds.");
LaunchFlags.AddTo(command);
command.SetAction(parsed => DesktopGame.Run(LaunchFlags.Read(parsed), () => Stage.Load(GameLauncher.FirstScene)));
return command.Parse(args).Invoke();
