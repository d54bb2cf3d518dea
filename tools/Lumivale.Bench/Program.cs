using System.CommandLine;
using Lumivale.Bench;

var root = new RootCommand("Measures Lumivale. Each figure is one line: its name, a tab and its value.")
{
    OddsBench.Command(),
    ServerBench.Command(),
};
return await root.Parse(args).InvokeAsync();
