/*
 * Registers each Verb that Every.Made yields, then returns the chosen one's result as the exit
 * code.
 */
using System.CommandLine;
using Zestova.Playtest.Verbs;

var playtest = new RootCommand("Zestova without a window: a bot that plays it, pictures and benchmarks.");
foreach (var verb in Every.Made<Verb>())
    playtest.Add(verb);
return playtest.Parse(args).Invoke();
