/*
 * Drives FramePacer on a clock moved by hand, so nothing sleeps, and counts the frames begun in a
 * second before and after a three-second gap.
 */
using HexFleet.Desktop;

namespace HexFleet.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void The_rate_holds_through_late_sleeps_and_no_burst_follows_a_stall(int rate)
    {
        var pacer = new FramePacer();
        var (work, oversleep) = (TimeSpan.FromMilliseconds(4), TimeSpan.FromMilliseconds(2));
        var now = TimeSpan.Zero;

        Assert.InRange(FramesInOneSecond(), rate - 1, rate + 1);
        now += TimeSpan.FromSeconds(3);
        Assert.InRange(FramesInOneSecond(), rate - 1, rate + 1);

        int FramesInOneSecond()
        {
            var frames = 0;
            for (var end = now + TimeSpan.FromSeconds(1); now < end; frames++)
            {
                now += work;
                // Each rest overruns by 2 ms: at rate 60, uncorrected rests would give about 54
                // frames, under the 59 allowed.
                now += pacer.RestAfterFrame(now, rate) + oversleep;
            }
            return frames;
        }
    }
}
