namespace HexFleet.Screens.Port;

/// <summary>The two fleets at a glance, one card to a ship.</summary>
public sealed partial class MainPortInfo : PortScreen
{
    public const string GuiName = "MainPortInfo";
    const float SettleSeconds = 0.1f;

    List<Role> watched = [];

    /// <summary>A panel of the port rather than a screen with a top bar of its own.</summary>
    public bool IsEmbedded { get; init; }

    public override int Order => IsEmbedded ? DrawOrder.HomePort : DrawOrder.FullScreen;

    protected override bool SavesOnClose => true;

    public void SetRoleInfo()
    {
        StopWatching();
        Player.OnRoleUpdated += RefreshRoleInfo;
        Player.OnItemUpdated += RefreshRoleInfo;
        watched = [.. Player.myRoles, .. Player.myGuardRoles];
        foreach (var ship in watched)
        {
            ship.OnHpUpdated += RefreshRoleInfo;
            ship.OnAmmoUpdated += RefreshRoleInfo;
            ship.OnEquipUpdated += RefreshRoleInfo;
            ship.OnNameUpdated += RefreshRoleInfo;
        }
        FillCards();
    }

    /// <summary>Fills the cards once a burst of changes is over.</summary>
    public void RefreshRoleInfo()
    {
        StopAllRoutines();
        StartRoutine(RefreshRoleInfoImp());
    }

    protected override void Shown() => SetRoleInfo();

    protected override void Hidden() => StopWatching();

    IEnumerator RefreshRoleInfoImp()
    {
        yield return Wait.Seconds(SettleSeconds);
        FillCards();
    }

    void FillCards()
    {
        mainFleet.Refresh();
        escortFleet.Refresh();
    }

    void StopWatching()
    {
        Player.OnRoleUpdated -= RefreshRoleInfo;
        Player.OnItemUpdated -= RefreshRoleInfo;
        foreach (var ship in watched)
        {
            ship.OnHpUpdated -= RefreshRoleInfo;
            ship.OnAmmoUpdated -= RefreshRoleInfo;
            ship.OnEquipUpdated -= RefreshRoleInfo;
            ship.OnNameUpdated -= RefreshRoleInfo;
        }
    }

    void OnClickReturn()
    {
        Close();
        Gui.Close<PlayAudioFleet>();
        if (Player.IsChapterRole)
            Gui.GetGui<ChapterGui>()?.RefreshNewRoleFlag();
        else
            Gui.Open<MainGui>();
    }

    void OnClickRoleTransfer()
    {
        Close();
        Gui.Open<MyRoleTransfer>().SetRoleInTransfer();
    }
}
