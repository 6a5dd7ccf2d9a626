namespace HexFleet.Screens.Port;

/// <summary>What the screens of the port and the sea map have in common.</summary>
public abstract class PortScreen : BaseGui
{
    /// <summary>How long the notice of a refusal stays.</summary>
    public const float RefusalSeconds = 3;

    protected static Player Player => Global.Player;
    protected static GuiManager Gui => GuiManager.Instance;

    protected virtual bool SavesOnClose => false;

    /// <summary>The help page about this screen, which its help button opens.</summary>
    protected virtual string? HelpPage => null;

    public void OnClickInstructions()
    {
        if (HelpPage is { } page)
            FleetUi.OpenHelp(page);
    }

    public override void Close()
    {
        bool wasOpen = IsOpened;
        base.Close();
        if (wasOpen && SavesOnClose)
            MyGameSaveD.Instance.SaveAllData();
    }

    /// <summary>Money and the four supplies.</summary>
    protected static ResourceBar Stocks() =>
        new(
            Const.MONEY_CLASS_ID,
            Const.OIL_CLASS_ID,
            Const.BOMB_CLASS_ID,
            Const.IRON_CLASS_ID,
            Const.ALUMINUM_CLASS_ID
        );

    /// <summary>A tab that leads to a sibling screen or, with nowhere to go, stands for this one.</summary>
    protected static Button Tab(string text, IconName icon, Action? go) =>
        FleetUi.ScreenTab(text, icon, isCurrent: go is null).OnTap(() => go?.Invoke());

    protected Button HelpButton() => Ui.IconButton(Icons.Help).OnTap(OnClickInstructions);

    /// <summary>The back button: a full screen gives way to the port.</summary>
    protected virtual void OnClickReturn()
    {
        Close();
        Gui.Open<MainGui>();
    }
}
