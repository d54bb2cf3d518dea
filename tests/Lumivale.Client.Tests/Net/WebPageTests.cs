/*
 * Checks the fetching of server information, banner lists and pictures against the files a
 * scripted server holds. The server's record of downloads tells a fetch from a copy kept in memory
 * or on disk, and Relaunch starts the game again with that record empty. The callbacks run while
 * the host is being run, so the tests wait through Await or RunUntil.
 */
using System.Text;

namespace Lumivale.Client.Tests;

public sealed class WebPageTests : ConnectedTest
{
    const string BannerFile = "/global_web/spring/banner_info_live.dat";

    static readonly byte[] pixel =
        Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==");

    static cServerInfoManager Info => cServerInfoManager.Instance;

    [Theory]
    [InlineData("""{"cdn":"http://cdn"}""", true)]
    [InlineData("not JSON", true)]
    [InlineData("""{"game":"http://game"}""", false)]
    public void Unusable_server_information_is_a_failure(string text, bool enciphered)
    {
        if (enciphered) PublishServerInfo(text);
        else Server.Files["/entry"] = Encoding.UTF8.GetBytes(text);

        Assert.False(Await<bool>(Info.DownloadServerInfo));
        Assert.Equal("", Info.GetServerUrl());
    }

    [Fact]
    public void The_server_information_waits_for_a_server_still_starting_and_comes_from_where_it_listens()
    {
        var listening = new TaskCompletionSource<string>();
        Settings = Settings with { EntryUrl = "http://127.0.0.1:1/entry", StartingServer = listening.Task };
        // Counted from here, since the set-up may already have downloaded something.
        int downloads = Server.Downloads.Count;
        bool? downloaded = null;
        Info.DownloadServerInfo(done => downloaded = done);
        // The five seconds must run out without a callback: while StartingServer is pending,
        // neither success nor failure may be reported.
        Assert.False(Host.RunUntil(() => downloaded is not null, seconds: 5));
        Assert.Equal(downloads, Server.Downloads.Count);

        listening.SetResult(Server.Url + "/entry");
        Assert.True(Host.RunUntil(() => downloaded is not null));
        Assert.True(downloaded);
        Assert.Equal(downloads + 1, Server.Downloads.Count);
        // Once the address is known it replaces EntryUrl, and the pending task is dropped from the
        // settings.
        Assert.Equal((Server.Url + "/entry", null), (Game.Settings.EntryUrl, Game.Settings.StartingServer));
    }

    [Fact]
    public void Banners_are_saved_once_they_parse_and_kept_until_the_page_is_renamed()
    {
        // The list is cut off, so it must not be saved; otherwise the next call would find the
        // broken copy.
        Server.Files[BannerFile] = "{\"list\":["u8.ToArray();
        Assert.False(DownloadBanners("spring"));
        Server.Files[BannerFile] = """{"list":[{"thumbnail":{"en":"a.png"}}]}"""u8.ToArray();
        Assert.True(DownloadBanners("spring"));

        Relaunch();
        Assert.True(DownloadBanners("spring"));
        Assert.Empty(Server.Downloads);
        var banner = Assert.Single(Info.GetBannerList().list);
        Assert.Equal(("a.png", BANNER_ACTION.NOTICE), (banner.thumbnail.GetString(), banner.action));
        // The list saved for spring must not serve another page, and this test lays out no file
        // for summer.
        Assert.False(DownloadBanners("summer"));
    }

    [Fact]
    public void A_picture_is_downloaded_once_and_again_only_when_its_copy_is_damaged()
    {
        Server.Files["/art/a.png"] = pixel;
        // The second call must give the very same sprite, from memory and without another request.
        Assert.Same(Picture("art/a.png"), Picture("art/a.png"));
        Assert.Single(Server.Downloads);

        Relaunch();
        Assert.NotNull(Picture("art/a.png"));
        Assert.Empty(Server.Downloads);

        // The copy on disk bears just the last part of the path, a.png without art.
        File.WriteAllText(Path.Combine(cWebTexture.GetCacheFolderPath(), "a.png"), "damaged");
        Relaunch();
        Assert.NotNull(Picture("art/a.png"));
        Assert.Single(Server.Downloads);
    }

    /// <summary>
    /// The plain missing name costs one request, answered with 404. The others do not end in a
    /// usable file name and must be turned down before a request is made.
    /// </summary>
    [Theory]
    [InlineData("missing.png", 1)]
    [InlineData(@"..\a.png", 0)]
    [InlineData("art/..", 0)]
    [InlineData("C:a.png", 0)]
    [InlineData("art/", 0)]
    public void A_missing_picture_or_a_path_for_a_name_calls_back_with_nothing(string path, int downloads)
    {
        Assert.Null(Picture(path));
        Assert.Equal(downloads, Server.Downloads.Count);
    }

    bool DownloadBanners(string page)
    {
        // The page name is part of the banner file's path, so it must be set before the download.
        Info.SetServerUrl("", page);
        return Await<bool>(Info.DownloadBanner);
    }

    Sprite? Picture(string path) => Await<Sprite?>(done => cWebTexture.Instance.GetTexture(Server.Url + "/", path, done));
}
