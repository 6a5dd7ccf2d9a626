using System.Text;
using HexFleet.Data.Tables;
using HexFleet.Screens.Cards;
using HexFleet.Shell.Services;
using HexFleet.Shell.Startup;

namespace HexFleet.Tests;

public class ServiceTests : BareRun
{
    static string Updated => Storage.WritablePath + "/res/";

    [Fact]
    public void A_failing_handler_ends_the_raise_and_is_logged_instead_of_thrown()
    {
        List<int> ran = [];
        Action changed = App.Quit;
        changed += () => ran.Add(1);
        changed += () => throw new InvalidOperationException();
        changed += () => ran.Add(3);
        changed.SafeInvokeEx();
        Assert.False(App.HasQuit);
        changed.SafeInvoke();
        Assert.True(App.HasQuit);
        Assert.Equal([1, 1], ran);
        Assert.Equal(["SafeInvokeEx()", "SafeInvoke()"], Host.Errors.Select(error => error.Split(' ')[0]));
    }

    [Theory]
    [InlineData("\uFEFF舰队", "舰队")]
    [InlineData("舰队", "舰队")]
    [InlineData("\uFEFF\uFEFF舰队", "\uFEFF舰队")]
    public void Only_a_byte_order_mark_is_dropped_from_a_file(string text, string expected)
    {
        var path = WriteData("a.txt", text);
        Assert.Equal(expected, LoadFileHelper.ReadAllText(path));
        Assert.Equal(expected, LoadFileHelper.ReadAllTextByEncoding(new Uri(path).AbsoluteUri, Encoding.UTF8));
    }

    [Fact]
    public void A_failed_request_is_logged_but_a_missing_file_throws()
    {
        Assert.Null(LoadFileHelper.ReadAllBytes("https://example.invalid/a"));
        Assert.StartsWith("load file error + ", Assert.Single(Host.Errors));
        Assert.Throws<FileNotFoundException>(() => LoadFileHelper.ReadAllText(Storage.DataPath + "/absent"));
    }

    [Theory]
    [InlineData(false, "{}", "role_support.csv")]
    [InlineData(true, "{\"initRoles\": [", "读取CSV文件时出错，文件名为player_start_json")]
    public void A_start_up_that_fails_stops_and_says_what_failed(bool hasSupportTable, string startingKit, string said)
    {
        if (hasSupportTable)
            WriteData("role_support.csv", "support\nid,name\n101,岸炮\n");
        WriteData("player_start_json.txt", startingKit);
        var failure = Assert.ThrowsAny<Exception>(() => ClientMain.Launch(Host));
        Assert.Contains(said, string.Join('\n', [failure.Message, .. Host.Errors]));
        Assert.False(Scenes.IsLoading);
    }

    [Fact]
    public void An_update_copies_what_changed_and_records_only_what_it_copied()
    {
        WriteData("assets/update/version.txt", "same,1\nchanged,2\nsub/new #1,1\nlost,2\nnever,1\nno version\n");
        foreach (var name in new[] { "same", "changed", "sub/new #1" })
            WriteData("assets/update/" + name, "new");
        Storage.WriteText(Updated + "version.txt", "same,1\nchanged,1\nlost,1\n");
        foreach (var name in new[] { "same", "changed", "lost" })
            Storage.WriteText(Updated + name, "old");

        RunUpdate();

        Assert.Equal(
            ["old", "new", "new", "old"],
            new[] { "same", "changed", "sub/new #1", "lost" }.Select(name => Storage.ReadText(Updated + name))
        );
        Assert.Equal("same,1\nchanged,2\nsub/new #1,1\nlost,1\n", Storage.ReadText(Updated + "version.txt"));
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("sub/../../escaped")]
    [InlineData(@"..\escaped")]
    [InlineData("/escaped")]
    public void An_update_skips_a_name_that_leaves_its_folder(string name)
    {
        WriteData("assets/update/version.txt", name + ",1");
        WriteData("assets/escaped", "x");
        RunUpdate();
        Assert.Empty(Directory.GetFileSystemEntries(Storage.WritablePath));
        Assert.Contains(name, Assert.Single(Host.Errors));
    }

    void RunUpdate()
    {
        var carrier = new Node();
        carrier.KeepAcrossScenes();
        carrier.Attach<ResUpdate>();
        Host.RunFrames(10);
    }
}
