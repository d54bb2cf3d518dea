/*
 * Drives the patcher's developer scene through its buttons in order, local list, server list,
 * download and load, waiting for each step's text before the next press.
 */
namespace Lumivale.Journeys;

public sealed class PatcherSceneJourneys
{
    [Fact]
    public void The_scene_walks_through_a_patch_from_the_real_server()
    {
        using var game = Journey.Launch(new() { DeveloperScene = cKilnTest.SceneName });
        game.UntilText("STATE : INIT").Click("Download Local").UntilText("Downloaded Local List");
        game.Click("Download Server").UntilText("Downloaded Server List");
        game.Click("Download File").UntilText("Download Finish").Picture("patcher-scene");
        Assert.True(KilnAssetBundle.Instance.IsDownloaded("event.deal"));

        game.Click("Load File").UntilText("STATE : LOAD_TEXT");
        Assert.True(game.Shows("This text came from the slot's bundle."));
        // Once the bundle's text is loaded, the scene offers nothing more to press.
        Assert.Empty(game.Clickable);
    }
}
