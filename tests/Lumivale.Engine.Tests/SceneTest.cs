namespace Lumivale.Engine.Tests;

/// <summary>A test with a headless host of its own, and a diary in which its components note what happens to them.</summary>
public abstract class SceneTest : IDisposable
{
    protected SceneTest() => Game.Logged += (level, message) => (level == LogLevel.Error ? Errors : []).Add(message);

    protected HeadlessHost Game { get; } = new();
    protected List<string> Errors { get; } = [];
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    /// <summary>Asserts what was noted since the last call.</summary>
    protected void Expect(params string[] entries)
    {
        Assert.Equal(entries, Diary);
        Diary.Clear();
    }
}
