using HexFleet.Harness;

namespace HexFleet.Tests;

/// <summary>A headless game that fails its test when it has logged an error that the test did not take.</summary>
public sealed partial class TestGame(int seed = 1, string? dataPath = null) : HeadlessGame(seed, dataPath)
{
    /// <summary>A new account in the home port.</summary>
    public static TestGame InPort(bool withGuide = false, int seed = 1)
    {
        var game = new TestGame(seed);
        game.LogIn(withGuide: withGuide);
        return game;
    }

    /// <summary>The errors logged so far, which then no longer count against the test.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. Errors];
        Errors.Clear();
        return errors;
    }

    public override void Dispose()
    {
        base.Dispose();
        fixtureFolder?.Delete(recursive: true);
        if (Errors.Count > 0)
            Assert.Fail(string.Join("\n", Errors.Take(5)));
    }
}
