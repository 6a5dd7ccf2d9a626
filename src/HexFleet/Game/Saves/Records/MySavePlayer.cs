namespace HexFleet.Game;

/// <summary>The saved account: the content of a save file. The fields are explained on <see cref="Player"/>.</summary>
public sealed class MySavePlayer : SaveBasicData
{
    public int Id;
    public string UserName = "";
    public string AcountName = "";
    public int MainChapter = 1;
    public int SubChapter = 1;
    public RoomType MyRoomType;
    public int MyEventId;
    public List<int> completedEvents = [];
    public List<MySaveCombatFlag> myCombatFlagsInfo = [];
    public int MyCompletedMainChapter;
    public int MyCompletedSubChapter;
    public List<MySaveCharacter> myRolesInfo = [];
    public List<MySavePropertyData> myEquipInfo = [];
    public List<MySavePropertyData> myItemInfo = [];
    public List<MySaveCharacter> myBackupRolesInfo = [];
    public List<MySaveCharacter> myRouteInfo = [];
    public List<int> myRouteTimeKeys = [];
    public List<long> myRouteTimeValues = [];
    public List<MySaveCharacter> myGuardRolesInfo = [];
    public List<int> completedGuide = [];
    public int MyEscortEventId;
    public int MyMainToHomeCost;
    public int MyEscortToHomeCost;
    public int MyHomeEventId;
    public long MyCreatedTime;
    public bool MyCompletedWenjuan1;
    public bool MyCompletedWenjuan2;
    public List<int> completedAchievement = [];
    public List<int> completedAchievementBonus = [];
    public int MyNewMainChapter;
    public int MyNewSubChapter;
    public int MyTutorialLimit;
    public int MyEctypeLimit;
    public long MyTutorialEctypeTime;

    /// <summary>False for JSON that parses but names no account, or has nulls where records belong.</summary>
    public bool IsWhole
    {
        get
        {
            MySaveCharacter?[] ships = [.. myRolesInfo, .. myGuardRolesInfo, .. myBackupRolesInfo, .. myRouteInfo];
            SaveBasicData?[] parts =
            [
                .. ships,
                .. myCombatFlagsInfo,
                .. myEquipInfo,
                .. myItemInfo,
                .. ships.SelectMany(ship => ship?.myEquipInfoSaves ?? []),
            ];
            return AcountName != "" && !parts.Contains(null);
        }
    }

    public override void Save(MySerializable ob)
    {
        base.Save(ob);
        var player = (Player)ob;
        myCombatFlagsInfo = player.combatFlags.ConvertAll(SaveVariable<MySaveCombatFlag>);
        myRolesInfo = player.myRoles.ConvertAll(SaveVariable<MySaveCharacter>);
        myGuardRolesInfo = player.myGuardRoles.ConvertAll(SaveVariable<MySaveCharacter>);
        myBackupRolesInfo = player.myBackupRoles.ConvertAll(SaveVariable<MySaveCharacter>);
        myRouteInfo = player.myRouteRoles.ConvertAll(SaveVariable<MySaveCharacter>);
        myEquipInfo = player.myEquipList.ConvertAll(SavePropertyEntity);
        myItemInfo = player.myItemList.ConvertAll(SavePropertyEntity);
        myRouteTimeKeys = [.. player.myRouteTime.Keys];
        myRouteTimeValues = [.. player.myRouteTime.Values];
    }

    public override void Read(MySerializable ob)
    {
        base.Read(ob);
        var player = (Player)ob;
        Role? ReadShip(MySaveCharacter ship) => ReadCharacterEntity(player, ship);

        Refill(player.combatFlags, myCombatFlagsInfo, ReadCombatFlag);
        Refill(player.myRoles, myRolesInfo, ReadShip);
        Refill(player.myGuardRoles, myGuardRolesInfo, ReadShip);
        Refill(player.myBackupRoles, myBackupRolesInfo, ReadShip);
        Refill(player.myRouteRoles, myRouteInfo, ReadShip);
        Refill(player.myEquipList, myEquipInfo, ReadPropertyEntity<Equip>);
        Refill(player.myItemList, myItemInfo, ReadPropertyEntity<Item>);
        foreach (var (route, start) in myRouteTimeKeys.Zip(myRouteTimeValues))
            player.myRouteTime[route] = start;
        DropUnknownProgress(player);
        RecallFromUnknownRoutes(player);
    }

    static void DropUnknownProgress(Player player)
    {
        player.completedEvents.RemoveAll(id => !IsKnown("event", id, EventD.Instance.myConfigs.ContainsKey));
        player.completedGuide.RemoveAll(id => !IsKnown("guide step", id, GuideD.Instance.myConfigs.ContainsKey));
    }

    // No screen lists a route that has lost its row, so its ships could never be called back.
    static void RecallFromUnknownRoutes(Player player)
    {
        var routes = player.myRouteRoles.Select(ship => ship.routeId).Union(player.myRouteTime.Keys).ToList();
        foreach (var route in routes.Where(id => !IsKnown("route", id, RouteD.Instance.myConfigs.ContainsKey)))
        {
            player.myRouteTime.Remove(route);
            player.GetRouteRoleById(route).ForEach(ship => player.RoleRoute(route, ship));
        }
    }

    static void Refill<TLive, TSaved>(List<TLive> live, List<TSaved> saved, Func<TSaved, TLive?> read)
        where TLive : class
    {
        live.Clear();
        live.AddRange(saved.Select(read).OfType<TLive>());
    }
}
