/*
 * Checks which output files a second build rewrites, and that a folder missing from the bundle
 * list is an error.
 */
namespace Lumivale.Client.Tests;

public sealed class PackagingTests : IDisposable
{
    readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_rebuild_touches_only_what_changed_and_drops_what_is_gone()
    {
        content.Write("bundles/ui/old.txt", "old");
        content.Write("bundles/slot.test/a.txt", "a");
        content.Write("bundles/event.deal/b.txt", "b");
        content.Build();
        // An old time on the outputs makes a rewritten file stand out, however quickly the second
        // build follows the first.
        var longAgo = new DateTime(2001, 1, 1);
        foreach (var file in Outputs()) File.SetLastWriteTime(file, longAgo);

        File.Delete(content.PathOf("sources/bundles/ui/old.txt"));
        content.Write("bundles/event.deal/b.txt", "changed");
        content.Build();

        var touched = Outputs().Where(file => File.GetLastWriteTime(file) != longAgo).Select(Path.GetFileName).Order(StringComparer.Ordinal);
        // ui lost a file and event.deal has a changed one, while slot.test stays untouched.
        // Versions.txt appears twice because only file names are compared and two folders hold
        // one.
        Assert.Equal(["Versions.txt", "Versions.txt", "event.deal", "ui"], touched);
        Assert.DoesNotContain(Outputs(), file => file.EndsWith("old.txt"));
    }

    [Fact]
    public void A_folder_that_is_no_bundle_stops_the_build()
    {
        // ScratchContent lists slot.test, not slot.tset.
        content.Write("bundles/slot.tset/a.txt", "a");
        Assert.Contains("slot.tset", Assert.Single(content.Build().Errors).Reason);
    }

    string[] Outputs() => Directory.GetFiles(content.Output, "*", SearchOption.AllDirectories);
}
