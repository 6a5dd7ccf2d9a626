using HexFleet.Game.Saves;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Startup;

namespace HexFleet.Screens.Port;

/// <summary>
/// The warning in the top bars of the port and the sea map while the account's last save stays unwritten: a crash then
/// would lose the play since the last good save. It goes as soon as a save is written; a tap tells the reason again.
/// Where one of the two files holds the save, it says only that the other is missing.
/// </summary>
public sealed class UnsavedMark : Component
{
    public const string Text = "存档未写入";
    public const string KeptText = "存档只写入一份";

    MyGameSaveD saves = null!;
    Label words = null!;

    public static Button Create()
    {
        var words = Ui.Small(Text).Inked(Theme.Warning);
        return Ui.Tappable(Theme.WarningChip, Ui.Row(Ui.Icon(Icons.Warning, 18), words).Spaced(4))
            .Padded(Theme.Step, 0)
            .High(32)
            .Centered()
            .OnTap(SaveTroubles.TellUnwritten)
            .Carrying(new UnsavedMark { words = words });
    }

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
        words.Text = saves.WriteTrouble?.KeptIn is null ? Text : KeptText;
        Redraw.Request();
    }
}
