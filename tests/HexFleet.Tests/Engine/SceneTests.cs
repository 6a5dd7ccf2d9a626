/*
 * Checks the life of nodes, components, routines and scenes, and how Prefs treats its file.
 * Recorder writes down each hook as it is called, so a whole life can be compared as one list,
 * while Faulty and Parting bring in the failures. A scene load or a component's frame takes effect
 * only when Host.RunFrames is called. The Prefs tests call App.Start again on the same host, which
 * acts as a restart with the stored files still there.
 */
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public sealed class SceneTests : EngineTest
{
    sealed class Recorder(List<string> calls) : Component
    {
        protected override void Created() => calls.Add("created");

        protected override void Shown() => calls.Add("shown");

        protected override void Started() => calls.Add("started");

        protected override void Frame() => calls.Add("frame");

        protected override void LateFrame() => calls.Add("late");

        protected override void Hidden() => calls.Add("hidden");

        protected override void Destroyed() => calls.Add("destroyed");
    }

    sealed class Faulty : Component
    {
        protected override void Frame() => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// Lets a test run code of its own at the two moments when a node goes away.
    /// </summary>
    sealed class Parting(Action hidden, Action destroyed) : Component
    {
        protected override void Hidden() => hidden();

        protected override void Destroyed() => destroyed();
    }

    [Fact]
    public void A_scene_ends_whole_even_when_its_hooks_throw_or_ask_for_the_camera()
    {
        List<string> calls = [];
        _ = Camera.Main;
        Scenes
            .Root.Add(new Node())
            .Attach(new Parting(() => throw new InvalidOperationException(), () => _ = Camera.Main));
        // Attached after the component whose Hidden throws, to show that the fault does not stop
        // the ending of the rest.
        Scenes.Root.Add(new Node()).Attach(new Recorder(calls));
        Scenes.Define("next", _ => { });
        Scenes.Load("next");
        Host.RunFrames(2);

        // Created and shown come at once on attaching. Started and frame are missing because the
        // scene is replaced before its first frame.
        Assert.Equal(["created", "shown", "hidden", "destroyed"], calls);
        // The old scene's last hook asked for the camera while the scene was ending; the one found
        // now must belong to the new scene.
        Assert.True(Camera.Main.Node.IsWithin(Scenes.Root));
        Assert.Single(Host.Errors);
    }

    [Fact]
    public void Hooks_follow_the_parents_activity_and_start_only_once()
    {
        List<string> calls = [];
        var parent = Scenes.Root.Add(new Node());
        parent.Add(new Node()).Attach(new Recorder(calls));
        Host.RunFrames();
        parent.SetActive(false);
        Host.RunFrames();
        parent.SetActive(true);
        Host.RunFrames();
        parent.Destroy();
        Host.RunFrames();
        // The second time it is shown there is no "started", and destroying a visible node hides
        // it first.
        Assert.Equal(
            "created shown started frame late hidden shown frame late hidden destroyed",
            string.Join(' ', calls)
        );
    }

    [Fact]
    public void A_scene_change_waits_a_frame_and_spares_only_kept_nodes()
    {
        var (local, kept) = (Scenes.Root.Add(new Node()).Attach<TouchArea>(), new Node());
        kept.KeepAcrossScenes();
        Scenes.Define("Next", root => root.Add(new Node { Tag = "new" }));
        Scenes.Load("Next");
        // Load only notes the wish; the old nodes live until the next frame.
        Assert.True(local.IsAlive());
        Host.RunFrames();
        Assert.Null(local.OrNull());
        Assert.True(kept.ActiveInHierarchy);
        Assert.NotNull(Scenes.FindByTag("new"));
    }

    [Fact]
    public void A_routine_steps_at_once_waits_and_ends_when_its_node_is_hidden()
    {
        var node = Scenes.Root.Add(new Node());
        int steps = 0;
        node.StartRoutine(Steps());
        Assert.Equal(1, steps);
        // Half a second is 30 frames: after 29 the routine still waits, and after 31 it has
        // stepped.
        Host.RunFrames(29);
        Assert.Equal(1, steps);
        Host.RunFrames(2);
        Assert.Equal(2, steps);
        // Hiding ends the routine for good. If showing the node resumed it, the 60 frames below
        // would add more steps.
        node.SetActive(false);
        node.SetActive(true);
        Host.RunFrames(60);
        Assert.Equal(2, steps);

        IEnumerator Steps()
        {
            // The first part counts the step made on starting, the last part one after each wait.
            // There is no condition, so the routine never ends by itself.
            for (steps++; ; steps++)
                yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void One_components_fault_is_logged_and_the_others_still_run()
    {
        List<string> calls = [];
        // The faulty component comes first, so the recorder's frame shows that the loop went on
        // after the throw.
        Scenes.Root.Attach<Faulty>();
        Scenes.Root.Attach(new Recorder(calls));
        Host.RunFrames();
        Assert.Contains("boom", Assert.Single(Host.Errors));
        Assert.Contains("frame", calls);
    }

    [Fact]
    public void Settings_outlive_a_restart_and_a_damaged_store_starts_empty_with_the_damaged_file_kept()
    {
        Prefs.SetInt("volume", 3);
        Prefs.SetString("name", "舰");
        App.Start(Host);
        // The last value is a fallback: "name" holds text, so asking for it as a number gives the
        // 7 passed in.
        Assert.Equal((3, "舰", 7), (Prefs.GetInt("volume"), Prefs.GetString("name"), Prefs.GetInt("name", 7)));

        // Half a JSON object, as a write that was cut off would leave. Assert.Single also makes
        // sure that the settings are the only file there.
        File.WriteAllText(Assert.Single(Storage.List(Host.WritablePath)), "{\"volume\":");
        App.Start(Host);
        Assert.False(Prefs.Has("volume"));
        Assert.Single(Host.Errors);
        Prefs.SetInt("volume", 4);
        Assert.Equal(Path.Combine(Host.WritablePath, "damaged-1-prefs.json"), Prefs.SetAside);
        Assert.Equal("{\"volume\":", File.ReadAllText(Prefs.SetAside!));
        Assert.Null(Prefs.ReadTrouble);
    }

    [Fact]
    public void A_settings_file_that_cannot_be_read_is_never_written_over()
    {
        Prefs.SetInt("volume", 3);
        var stored = File.ReadAllText(Prefs.FilePath);
        // Holding the file open without sharing makes the read at the next start fail, though its
        // content is sound.
        using (new FileStream(Prefs.FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            App.Start(Host);
            Assert.Equal(0, Prefs.GetInt("volume"));
            Assert.IsType<IOException>(Prefs.ReadTrouble, exactMatch: false);
        }
        // The file is free again by now, but as it was not read at the start, this run keeps its
        // changes in memory and leaves the stored ones as they were.
        Prefs.SetInt("volume", 5);
        Assert.Equal(5, Prefs.GetInt("volume"));
        Assert.Equal(stored, File.ReadAllText(Prefs.FilePath));

        App.Start(Host);
        Assert.Equal((3, null), (Prefs.GetInt("volume"), Prefs.ReadTrouble));
    }

    [Fact]
    public void Settings_left_alone_are_neither_read_nor_written_for_the_rest_of_the_run()
    {
        Prefs.SetInt("volume", 3);
        App.Start(Host);
        // Called before the first read after the restart; from then on the stored 3 is not seen
        // and the 5 stays in memory.
        Prefs.LeaveFileAlone();
        Assert.Equal(0, Prefs.GetInt("volume"));
        Prefs.SetInt("volume", 5);
        Assert.Equal(5, Prefs.GetInt("volume"));

        App.Start(Host);
        Assert.Equal(3, Prefs.GetInt("volume"));
    }

    [Fact]
    public void A_failed_settings_write_is_told_once_for_each_run_of_failures()
    {
        var told = 0;
        Prefs.WriteFailed += _ => told++;
        // A folder in the place of the file makes each write fail.
        Directory.CreateDirectory(Prefs.FilePath);
        Prefs.SetInt("volume", 1);
        Prefs.SetInt("volume", 2);
        Assert.Equal(1, told);
        Assert.NotNull(Prefs.WriteTrouble);

        Directory.Delete(Prefs.FilePath);
        // A write that succeeds clears the trouble, and so the next failure is told anew.
        Prefs.SetInt("volume", 3);
        Assert.Equal((1, null), (told, Prefs.WriteTrouble));
        File.Delete(Prefs.FilePath);
        Directory.CreateDirectory(Prefs.FilePath);
        Prefs.SetInt("volume", 4);
        // The value is kept in memory although it could not be written.
        Assert.Equal((2, 4), (told, Prefs.GetInt("volume")));
    }
}
