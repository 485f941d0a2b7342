/*
 * Runs the discovered playtest command that the arguments name, and returns its exit code.
 */
using System.CommandLine;
using AethraClash.Playtest;

var root = new RootCommand("Drives Aethra Clash without a player.");
foreach (var command in Discovery.All<PlaytestCommand>())
    root.Add(command.Describe());
return root.Parse(args).Invoke();
