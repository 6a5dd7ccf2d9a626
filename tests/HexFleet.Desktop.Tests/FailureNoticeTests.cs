using System.Text.RegularExpressions;
using HexFleet.Desktop;

namespace HexFleet.Tests;

public sealed partial class FailureNoticeTests
{
    const string Log = "/home/captain/.local/share/HexFleet/HexFleet.log";

    /// <summary>
    /// The Latin words that the player may read: the font to install, the folder's own name and the variable to set.
    /// </summary>
    static readonly string[] Named = ["Noto", "Sans", "CJK", "SC", "content", "HOME"];

    // Each cause that the host knows, and one that it cannot name (null), with what its text must speak of.
    [Theory]
    [InlineData(StartTrouble.NoChineseFont, "Noto Sans CJK SC")]
    [InlineData(StartTrouble.NoContent, "重新安装")]
    [InlineData(StartTrouble.GameFileMissing, "存档不受影响")]
    [InlineData(StartTrouble.NoDisplay, "桌面")]
    [InlineData(StartTrouble.NoWindow, "窗口打不开")]
    [InlineData(StartTrouble.SaveFolderNotFull, "HOME")]
    [InlineData(null, "没能启动")]
    public void A_failed_start_is_told_by_its_cause_in_the_players_words_alone(StartTrouble? trouble, string speaksOf)
    {
        var failure = Thrown(
            trouble is { } known
                ? new CannotStartException(known, "there is no such thing; please install it")
                : new InvalidDataException("ship table, row 12: no such hull")
        );

        var text = FailureNotice.ForFailedStart(failure, Log);

        Assert.Contains(speaksOf, text);
        AssertPlain(text, failure);
    }

    // A file of the game's own folder missing, as an install left incomplete, is told as that; a missing file elsewhere,
    // or a folder that only begins like the game's, is another failure.
    [Fact]
    public void A_missing_game_file_is_told_apart_from_every_other_failure()
    {
        var root = Directory.CreateTempSubdirectory("hexfleet-content-");
        try
        {
            var content = Path.Combine(root.FullName, "content");
            Directory.CreateDirectory(content);
            Exception Missing(params string[] path) => Record.Exception(() => File.ReadAllBytes(Path.Combine(path)))!;

            Assert.Equal(
                StartTrouble.GameFileMissing,
                CannotStartException.OfMissingGameFile(Missing(content, "role.csv"), content)?.Trouble
            );
            Assert.NotNull(
                CannotStartException.OfMissingGameFile(Missing(content, "map", "battle_1011.tmx"), content + "/")
            );
            Assert.Null(
                CannotStartException.OfMissingGameFile(Missing(root.FullName, "content-old", "role.csv"), content)
            );
            Assert.Null(
                CannotStartException.OfMissingGameFile(new InvalidDataException($"{content}/role.csv"), content)
            );
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(Log)]
    [InlineData(null)]
    public void A_stop_and_a_start_that_failed_unnamed_say_where_to_learn_more(string? log)
    {
        var failure = Thrown(new InvalidOperationException("Sequence contains no elements"));
        var stop = FailureNotice.ForStop(log);

        Assert.Contains("最后一次存档", stop);
        AssertPlain(stop, failure);
        foreach (var text in new[] { stop, FailureNotice.ForFailedStart(failure, log) })
            if (log is null)
                Assert.Contains("终端", text);
            else
                Assert.Contains($"\n{log}", text);
    }

    /// <summary>Nothing of the exception, neither its type, its message nor a line of its stack trace; no English.</summary>
    static void AssertPlain(string text, Exception failure)
    {
        Assert.NotNull(failure.StackTrace);
        Assert.DoesNotContain(nameof(Exception), text, StringComparison.OrdinalIgnoreCase);
        foreach (var line in failure.ToString().Split('\n', StringSplitOptions.TrimEntries))
            Assert.DoesNotContain(line, text);
        var words = LatinWord().Matches(text.Replace(Log, "", StringComparison.Ordinal)).Select(word => word.Value);
        Assert.All(words, word => Assert.Contains(word, Named));
    }

    static Exception Thrown(Exception failure)
    {
        try
        {
            throw failure;
        }
        catch (Exception caught)
        {
            return caught;
        }
    }

    [GeneratedRegex("[A-Za-z]+")]
    private static partial Regex LatinWord();
}
