namespace Lumivale.Engine.Tests;

public sealed class FailureBoxTests
{
    // A box waits for a click, so one shown to a run whose error output goes to a file or a pipe would hang it.
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    public void AFailureIsShownInABoxOnlyOnWindowsWhenItsErrorOutputLeadsNowhere(bool windows, bool somewhere, bool shown)
    {
        // What the runtime makes of an error output that leads to a terminal, a file or a pipe, and of one that leads nowhere.
        using var output = new StreamWriter(new MemoryStream());
        var error = somewhere ? TextWriter.Synchronized(output) : TextWriter.Null;
        Assert.Equal(shown, WindowHost.FailureUnheard(windows, error));
    }
}
