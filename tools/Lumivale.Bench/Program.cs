using System.CommandLine;
using Lumivale.Bench;
using Lumivale.Engine;

// As the program does, before any thread starts.
WindowHost.PrepareNativeHeap();

var root = new RootCommand("Measures Lumivale. Each figure is one line: its name, a tab and its value.")
{
    OddsBench.Command(),
    FramesBench.Command(),
    ServerBench.Command(),
    Crowd.Command(),
};

// Not awaited, because a window must stay on the main thread.
return root.Parse(args).Invoke();
