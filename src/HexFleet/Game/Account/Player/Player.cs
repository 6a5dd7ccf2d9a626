using HexFleet.Data;
using HexFleet.Data.Binary;
using HexFleet.Data.Logging;
using HexFleet.Game.Goods;
using HexFleet.Game.Saves;
using HexFleet.Game.Saves.Records;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Shell.Settings;
using HexFleet.Shell.Utilities;

namespace HexFleet.Game.Account;

/// <summary>
/// The whole state of one account. Operations that change it do not test their preconditions: a screen asks the
/// matching <c>Can…</c> first. The public fields are the values that <see cref="MySavePlayer"/> copies by name.
/// </summary>
public sealed partial class Player : MySerializable
{
    /// <summary>The key under which the settings store keeps the name last logged in.</summary>
    public const string AccountNameKey = "AcountName";

    public int Id;
    public string UserName = "";

    /// <summary>The name typed at login; it identifies the save.</summary>
    public string AcountName = "";

    /// <summary>In wall-clock milliseconds.</summary>
    public long MyCreatedTime;
    public RoomType MyRoomType;

    public event Action? OnItemUpdated;
    public event Action? OnEventUpdated;

    /// <summary>A ship joined, left or was replaced in a fleet, the reserve or a route, or was renamed.</summary>
    public event Action? OnRoleUpdated;
    public event Action? OnRouteUpdated;
    public event Action? OnAchieveUpdated;
    public event Action? OnAchieveBonusUpdated;

    /// <summary>What the save held that the tables no longer know; kept for the saves to come.</summary>
    public UnreadRecords Unread { get; } = new();

    public int Connection { get; set; } = -1;

    public bool InCombat { get; set; }

    /// <summary>The instance being played.</summary>
    public int MyEctypeId { get; set; }

    /// <summary>The tutorial battle being played.</summary>
    public int MyTutorialId { get; set; }

    /// <summary>The fleet chosen for the present sortie.</summary>
    public TeamType myTeamType { get; set; }

    /// <summary>Loads the account last named at the login, or hands out the starting kit if it has no save.</summary>
    public void Init()
    {
        if (MyGameSaveD.Instance.GetMySaveCharacter(Prefs.GetString(AccountNameKey)) is { } save)
            Resume(save);
        else
            BeginWith(DataManager.getInstance().PlayerStartInfo);
        InCombat = false;
    }

    /// <summary>The room of the battle being entered or fought; 0 in port and on the sea map.</summary>
    public int GetMapID() =>
        MyRoomType switch
        {
            RoomType.Tutorial => MyTutorialId,
            RoomType.Ectype => MyEctypeId,
            RoomType.Battle => myTeamType is TeamType.All or TeamType.Main ? MyEventId : MyEscortEventId,
            _ => 0,
        };

    void Resume(MySavePlayer save)
    {
        MyGameSaveD.Instance.Read(this, save);
        // A save is often written on the way out of a battle, but every session begins in port.
        MyRoomType = RoomType.Chapter;
        RefreshDailyLimits(UIUtils.GetUrlTime());
        pathRole();
    }

    /// <summary>Gives a new account the starting kit. What the tables have lost is logged and left out.</summary>
    void BeginWith(PlayerStartInfoData kit)
    {
        foreach (var id in kit.player_team.Where(IsKitShip))
            AddRoleToBaggage(CreateRole(id));
        myEquipList.AddRange(
            kit.equipList.Where(entry => IsKitGood<Equip>(entry.ClassId))
                .Select(entry => NewStack<Equip>(entry.ClassId, entry.Count))
        );
        myItemList.AddRange(
            kit.itemList.Where(entry => IsKitGood<Item>(entry.ClassId))
                .Select(entry => NewStack<Item>(entry.ClassId, entry.Count))
        );
        myBackupRoles.AddRange(kit.player_backupTeam.Where(IsKitShip).Select(id => CreateRole(id)));
        MyCreatedTime = TimeManager.Instance.GetSystemTime();
    }

    /// <summary>Whether the tables have every ship and good of the starting kit; what they lack is logged.</summary>
    public static bool IsWhole(PlayerStartInfoData kit)
    {
        bool[] found =
        [
            .. kit.player_team.Concat(kit.player_backupTeam).Select(IsKitShip),
            .. kit.equipList.Select(entry => IsKitGood<Equip>(entry.ClassId)),
            .. kit.itemList.Select(entry => IsKitGood<Item>(entry.ClassId)),
        ];
        return !found.Contains(false);
    }

    static bool IsKitShip(int id) => RoleDataD.Instance.CanBuild(id) || LostFromKit(id, "role.csv or role_type.csv");

    static bool IsKitGood<T>(int classId)
        where T : PropertyEntity =>
        PropertyD.Instance.CreatePropertyEntity<T>(classId, 1) is not null
        || LostFromKit(classId, typeof(T) == typeof(Equip) ? "equip.csv" : "item.csv");

    static bool LostFromKit(int id, string table)
    {
        LogUtils.Error("The starting kit of player_start_json.txt names {0}, which {1} lacks.", id, table);
        return false;
    }
}
