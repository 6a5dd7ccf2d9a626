/*
 * Sends the test's own process a real signal through the kill command and checks that EndRequests
 * holds it back and that Take reports it once.
 */
using System.Diagnostics;
using HexFleet.Desktop;

namespace HexFleet.Tests;

public sealed class EndRequestsTests
{
    /// <summary>Were the request not held back, the kill would end this test's own process.</summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_request_to_end_is_held_back_and_counted_once(string signal)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var requests = new EndRequests();
        Assert.False(requests.Take());

        using (var kill = Process.Start("kill", [$"-{signal}", $"{Environment.ProcessId}"]))
            kill.WaitForExit();
        // The signal may be handled only after kill has exited, so Take is polled for up to ten
        // seconds.
        var deadline = Stopwatch.GetTimestamp() + Stopwatch.Frequency * 10;
        while (!requests.Take())
        {
            Assert.True(Stopwatch.GetTimestamp() < deadline, "The request never came.");
            Thread.Sleep(10);
        }
        Assert.False(requests.Take());
    }
}
