using HexFleet.Shell.Scheduling;

namespace HexFleet.Screens.Kit;

/// <summary>Repeats a screen's refresh ten times a second while the screen is shown, with never more than one pending.</summary>
public sealed class Poll(Component screen, Action refresh)
{
    const float Interval = 0.1f;

    bool isPending;

    /// <summary>Refreshes now, and goes on doing so.</summary>
    public void Run()
    {
        if (!screen.IsShown)
            return;
        refresh();
        if (isPending)
            return;
        isPending = true;
        JobManager.Instance.AddJobEventHandler(
            Interval,
            _ =>
            {
                isPending = false;
                Run();
            }
        );
    }
}
