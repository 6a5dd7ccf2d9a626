using HexFleet.Screens.Cards;
using HexFleet.Shell.Scheduling;

namespace HexFleet.Tests;

public class SchedulingTests : BareRun
{
    const int PassMilliseconds = 100;

    readonly CoroutineService scheduler = CoroutineService.getInstance();
    readonly List<string> log = [];
    int pass;

    [Fact]
    public void Each_kind_of_wait_resumes_on_its_own_pass()
    {
        scheduler.Start(Say("null", after: null));
        var timed = scheduler.Start(Say("time", new WaitForMilliseconds(250)));
        scheduler.Start(Say("frame", new FrameWaiter(1)));
        scheduler.Start(Say("condition", new ConditionWaiter(() => pass == 5)));
        scheduler.Start(Say("task", timed));
        scheduler.Start(Say("parent", Say("child", new FrameWaiter(1))));
        scheduler.Start(Say("unsupported", 42));
        RunPasses(6);
        Assert.Equal(
            ["null 1", "unsupported 1", "frame 2", "child 2", "parent 3", "time 4", "task 4", "condition 5"],
            log
        );
        Assert.Equal(["不支持的 yield return 类型：42"], Host.Errors);
        Assert.Equal(0, scheduler.TaskCount);
    }

    [Fact]
    public void Stopping_a_task_lets_its_nested_routine_run_on()
    {
        scheduler.Stop(scheduler.Start(Say("parent", Say("child", after: null))));
        RunPasses(3);
        Assert.Equal(["child 1"], log);
    }

    [Fact]
    public void Stopping_an_owner_ends_all_its_routines_even_in_the_middle_of_a_pass()
    {
        var battle = new object();
        scheduler.Start(Do(() => scheduler.StopAll(battle)), battle);
        scheduler.Start(Say("parent", Say("child", after: null)), battle);
        scheduler.Start(Say("other", after: null));
        RunPasses(3);
        Assert.Equal(["other 1"], log);
        Assert.Equal(0, scheduler.TaskCount);
    }

    [Fact]
    public void A_failing_routine_ends_and_releases_the_one_that_waits_for_it()
    {
        scheduler.Start(Say("parent", Do(() => throw new InvalidOperationException())));
        Assert.Throws<InvalidOperationException>(() => RunPasses(1));
        RunPasses(2);
        Assert.Equal(["parent 3"], log);
        Assert.Equal(0, scheduler.TaskCount);
    }

    [Fact]
    public void Delayed_callbacks_run_when_due_and_again_only_if_they_move_their_deadline()
    {
        var carrier = new Node();
        carrier.KeepAcrossScenes();
        var jobs = carrier.Attach<JobManager>();
        jobs.AddJobEventHandler(0.5f, (_, word) => log.Add(word), "late");
        jobs.AddJobEventHandler(0, _ => jobs.AddJobEventHandler(-1, _ => log.Add("queued")));
        jobs.AddJobEventHandler(
            0,
            job =>
            {
                log.Add("repeat");
                job.Time += 0.8f;
            }
        );
        Host.RunFrames();
        Assert.Equal(["repeat"], log);
        Host.RunFrames(HeadlessHost.FrameRate);
        Assert.Equal(["repeat", "queued", "late", "repeat"], log);
    }

    static IEnumerator Do(Action action)
    {
        yield return null;
        action();
    }

    IEnumerator Say(string word, object? after)
    {
        yield return after;
        log.Add($"{word} {pass}");
    }

    void RunPasses(int count)
    {
        for (var left = count; left > 0; left--)
        {
            pass++;
            scheduler.Update(PassMilliseconds);
        }
    }
}
