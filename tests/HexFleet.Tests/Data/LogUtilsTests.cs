/*
 * Checks which log calls reach the host's output and what becomes of the rest. Errors are printed
 * at once, other lines only when their channel is open, and those of a closed channel can be read
 * from LogTypeSaveInfo under its name.
 */
using HexFleet.Data.Logging;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public class LogUtilsTests : BareRun
{
    [Fact]
    public void Only_errors_are_printed_and_braces_never_make_them_throw()
    {
        LogUtils.Info("quiet");
        LogUtils.Debug("quiet");
        LogUtils.Warn("quiet");
        LogUtils.AssertError(true, "quiet");
        // Without arguments the text is not treated as a format, so its braces survive. If
        // formatting fails, as {3} does with one argument, the arguments follow the raw text.
        LogUtils.Error("""{"a":{0}}""");
        LogUtils.Error("{0} and {1}", "one", 2);
        LogUtils.Error("{3}", "lost");
        LogUtils.Error(new Unshowable());
        LogUtils.Error("{0}", new Unshowable());
        Assert.Equal(
            [
                """{"a":{0}}""",
                "one and 2",
                "{3} lost",
                "<Unshowable cannot be shown: InvalidOperationException>",
                "{0} (an argument cannot be shown: InvalidOperationException)",
            ],
            Host.Lines
        );
    }

    sealed class Unshowable
    {
        public override string ToString() => throw new InvalidOperationException();
    }

    [Fact]
    public void An_open_channel_prints_and_a_closed_one_keeps_its_last_twenty_lines()
    {
        LogUtils.debugEnabled = true;
        LogUtils.Debug("x");
        LogUtils.LogByType("y", "OperSkill", PrintfColor.Yellow);
        // Of 25 lines the first five are pushed out, which leaves 6 to 25.
        for (var line = 1; line <= 25; line++)
            LogUtils.LogByType(line, "ai");
        Assert.Equal(["[default]:x", "<color=yellow>[OperSkill]:y</color>"], Host.Lines);
        Assert.Equal(Enumerable.Range(6, 20).Select(line => $"[ai]:{line}"), LogUtils.LogTypeSaveInfo["ai"]);
    }
}
