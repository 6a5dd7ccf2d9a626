using HexFleet.Game.Saves;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Startup;

namespace HexFleet.Screens.Port;

/// <summary>
/// The warning in the top bars of the port and the sea map while the account's last save stays unwritten: a crash then
/// would lose the play since the last good save. It goes as soon as a save is written; a tap tells the reason again.
/// </summary>
public sealed class UnsavedMark : Component
{
    public const string Text = "存档未写入";

    MyGameSaveD saves = null!;

    public static Button Create() =>
        Ui.Tappable(
                Theme.WarningChip,
                Ui.Row(Ui.Icon(Icons.Warning, 18), Ui.Small(Text).Inked(Theme.Warning)).Spaced(4)
            )
            .Padded(Theme.Step, 0)
            .High(32)
            .Centered()
            .OnTap(SaveTroubles.TellUnwritten)
            .Carrying(new UnsavedMark());

    // Hidden, the mark gets no frames: it hears of the saves instead of looking at them.
    protected override void Created()
    {
        saves = MyGameSaveD.Instance;
        saves.WriteTroubleChanged += Refresh;
        Refresh();
    }

    protected override void Destroyed() => saves.WriteTroubleChanged -= Refresh;

    void Refresh()
    {
        Node.SetActive(saves.WriteTrouble is not null);
        Redraw.Request();
    }
}
