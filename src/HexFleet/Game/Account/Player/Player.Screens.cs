using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;

namespace HexFleet.Game.Account;

// What the screens remember from one visit to the next, and which of them hold the maps still.
public sealed partial class Player
{
    static readonly string[] ScreensThatBlockMaps =
    [
        "Confirmation",
        "StoryEvent",
        "VictorySpoils",
        "CombatInfo",
        "Confirmation_go",
        "MyRoleInfo",
        "MyRoleFormation",
        "RoleTransfer",
        "Achievement",
    ];

    /// <summary>Whether the shop opens on its ship page rather than its equipment page.</summary>
    public bool IsShopRole { get; set; } = true;

    /// <summary>Whether the fleet screen was opened from the sea map rather than from the port.</summary>
    public bool IsChapterRole { get; set; }

    public CombatUIType combatUIType { get; set; }

    /// <summary>False while a screen is open that map touches and the computer commander wait for.</summary>
    public bool CanMoveByUI()
    {
        var gui = GuiManager.Instance;
        return gui.GetGui<NotifyDialogManager>()?.IsDialogActive() != true
            && !(gui.IsOpen<MessageBoxS>() && gui.GetGui<MessageBoxS>() is { CanBlockMap: true })
            && !Array.Exists(ScreensThatBlockMaps, gui.IsOpen);
    }
}
