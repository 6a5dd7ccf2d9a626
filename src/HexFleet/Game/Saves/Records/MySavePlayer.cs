using HexFleet.Data.Binary;
using HexFleet.Data.Json;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Ships;
using HexFleet.Game.Tables.Texts;

namespace HexFleet.Game.Saves.Records;

/// <summary>The saved account: the content of a save file. The fields are explained on <see cref="Player"/>.</summary>
public sealed class MySavePlayer : SaveBasicData, IKeepsUnknownFields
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

    /// <summary>
    /// Counts the saves, so that of two files that both hold a whole save the one written last is read: the one that a
    /// save could not write keeps an older number. 0 in files written before it was kept.
    /// </summary>
    public long MySaveSerial;

    /// <summary>The digest of the file's own text, which tells a damaged or edited file: see <see cref="SaveCheck"/>.</summary>
    public string MySaveCheck = "";

    /// <summary>Kept through play by the player's <see cref="Player.Unread"/>. Not written as a field.</summary>
    public Dictionary<string, string> UnknownFields { get; } = [];

    /// <summary>The values of the file that did not fit their fields, and what was read in their place. Not written.</summary>
    public List<ValueFix> ReadFixes { get; } = [];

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
        var unread = player.Unread;
        // Unread equipment whose slot was filled while it was away goes back to the bag instead.
        List<MySavePropertyData> displaced = [];
        List<MySaveCharacter> Ships(List<Role> ships, List<(int, MySaveCharacter)> unreadShips)
        {
            var records = ships.ConvertAll(SaveVariable<MySaveCharacter>);
            displaced.AddRange(records.SelectMany(ship => ship.Displaced));
            return UnreadRecords.WriteBack(records, unreadShips);
        }

        myCombatFlagsInfo = player.combatFlags.ConvertAll(SaveVariable<MySaveCombatFlag>);
        myRolesInfo = Ships(player.myRoles, unread.MainFleet);
        myGuardRolesInfo = Ships(player.myGuardRoles, unread.EscortFleet);
        myBackupRolesInfo = Ships(player.myBackupRoles, unread.Reserve);
        myRouteInfo = Ships(player.myRouteRoles, unread.RouteShips);
        // A displaced fitting joins a kept stack of its class, so that the two come back as one.
        var unreadEquipment = unread.Equipment.ConvertAll(entry => (entry.Index, entry.Stack.Copy()));
        foreach (var stack in displaced)
            UnreadRecords.AddToStack(unreadEquipment, stack);
        myEquipInfo = UnreadRecords.WriteBack(player.myEquipList.ConvertAll(SavePropertyEntity), unreadEquipment);
        myItemInfo = UnreadRecords.WriteBack(player.myItemList.ConvertAll(SavePropertyEntity), unread.Items);
        // Copies: what the tables no longer know goes back into the file's lists, not the player's.
        completedEvents = UnreadRecords.WriteBack([.. player.completedEvents], unread.Events);
        completedGuide = UnreadRecords.WriteBack([.. player.completedGuide], unread.GuideSteps);
        myRouteTimeKeys = [.. player.myRouteTime.Keys, .. unread.RouteTimes.Select(time => time.Route)];
        myRouteTimeValues = [.. player.myRouteTime.Values, .. unread.RouteTimes.Select(time => time.Start)];
        UnreadRecords.CopyFields(unread.Fields, UnknownFields);
        if (unread.ChapterKept is { } kept && (player.MainChapter, player.SubChapter) == unread.ChapterPlayed)
        {
            (MainChapter, SubChapter) = kept;
            if (
                unread.PlacesKept is { } places
                && player.IsInHome(RoleActiveType.Main)
                && player.IsInHome(RoleActiveType.Guard)
            )
                (MyEventId, MyEscortEventId, MyHomeEventId, MyMainToHomeCost, MyEscortToHomeCost) = places;
        }
    }

    public override void Read(MySerializable ob)
    {
        base.Read(ob);
        var player = (Player)ob;
        var unread = player.Unread;
        Role? ReadShip(MySaveCharacter ship) => ReadCharacterEntity(player, ship);
        UnreadRecords.CopyFields(UnknownFields, unread.Fields);
        SettleFixedBelowNone();
        unread.Fixed.Clear();
        unread.Fixed.AddRange(ReadFixes);
        unread.Otherwise.Clear();
        NoteReadOtherwise(unread.Otherwise);
        ReadChapter(player);

        player.combatFlags.Clear();
        player.combatFlags.AddRange(myCombatFlagsInfo.ConvertAll(ReadCombatFlag));
        UnreadRecords.Read(player.myRoles, myRolesInfo, ReadShip, unread.MainFleet);
        UnreadRecords.Read(player.myGuardRoles, myGuardRolesInfo, ReadShip, unread.EscortFleet);
        UnreadRecords.Read(player.myBackupRoles, myBackupRolesInfo, ReadShip, unread.Reserve);
        UnreadRecords.Read(player.myRouteRoles, myRouteInfo, ReadShip, unread.RouteShips);
        UnreadRecords.Read(player.myEquipList, myEquipInfo, ReadPropertyEntity<Equip>, unread.Equipment);
        UnreadRecords.Read(player.myItemList, myItemInfo, ReadPropertyEntity<Item>, unread.Items);
        foreach (var doubled in Ships.SelectMany(ship => ship.Doubled))
            GiveBack(player, doubled.AsStack());
        SendSurplusToReserve(player, player.myRoles);
        SendSurplusToReserve(player, player.myGuardRoles);
        foreach (var (route, start) in myRouteTimeKeys.Zip(myRouteTimeValues))
            player.myRouteTime[route] = start;
        SetAsideUnknownProgress(player);
        RecallFromUnknownRoutes(player);
        SendRouteSurplusToReserve(player);
        unread.Otherwise.AddRange(Fleets.SelectMany(ShipsReadOtherwise));
        MyGameSaveD.Instance.LogReadOtherwise(AcountName, unread.Otherwise);
        if (unread.Otherwise.Count > 0)
            MyGameSaveD.Instance.KeepAsFound(AcountName);
    }

    IEnumerable<MySaveCharacter> Ships => [.. myRolesInfo, .. myGuardRolesInfo, .. myBackupRolesInfo, .. myRouteInfo];

    /// <summary>Each list of ships, by the name of its field.</summary>
    (string Name, List<MySaveCharacter> Ships)[] Fleets =>
        [
            (nameof(myRolesInfo), myRolesInfo),
            (nameof(myGuardRolesInfo), myGuardRolesInfo),
            (nameof(myBackupRolesInfo), myBackupRolesInfo),
            (nameof(myRouteInfo), myRouteInfo),
        ];

    /// <summary>
    /// A value that did not fit its field and was read as a number below none, where play reads none: it is read as
    /// none now, and its one fix says so, rather than a fix and a count of values below none telling it twice.
    /// </summary>
    public void SettleFixedBelowNone()
    {
        void Settle(string place, ref int value)
        {
            if (value >= 0)
                return;
            var at = ReadFixes.FindIndex(fix => fix.Field == place);
            if (at < 0)
                return;
            ReadFixes[at] = ReadFixes[at] with { ReadAs = "0" };
            value = 0;
        }
        foreach (var (name, stacks) in new[] { (nameof(myEquipInfo), myEquipInfo), (nameof(myItemInfo), myItemInfo) })
        {
            foreach (var (index, stack) in stacks.Index())
                Settle($"{name}[{index}].{nameof(stack.Amount)}", ref stack.Amount);
        }
        foreach (var (name, ships) in Fleets)
        {
            foreach (var (index, ship) in ships.Index())
            {
                var place = $"{name}[{index}].";
                Settle(place + nameof(ship.MyHp), ref ship.MyHp);
                Settle(place + nameof(ship.MyRemainderAmmo), ref ship.MyRemainderAmmo);
                foreach (var (slot, fit) in ship.myEquipInfoSaves.Index())
                    Settle($"{place}{nameof(ship.myEquipInfoSaves)}[{slot}].{nameof(fit.EquipNum)}", ref fit.EquipNum);
            }
        }
    }

    /// <summary>Puts a stack into the bag, or among the kept ones when the tables do not know its class.</summary>
    static void GiveBack(Player player, MySavePropertyData stack)
    {
        if (ReadPropertyEntity<Equip>(stack) is { } known)
            player.PlacePropertyToBaggage(known);
        else
            UnreadRecords.AddToStack(player.Unread.Equipment, stack);
    }

    // As a fleet, a route may find on a kept ship's return that its places were given to others while it was away.
    static void SendRouteSurplusToReserve(Player player)
    {
        foreach (var route in player.myRouteRoles.Select(ship => ship.routeId).Distinct().ToList())
        {
            foreach (var ship in player.GetRouteRoleById(route).Skip(player.maxRoleCount))
                player.RoleRoute(route, ship);
        }
    }

    // Noted before the records are read, which puts the values into range.
    void NoteReadOtherwise(List<OtherwiseRead> otherwise)
    {
        foreach (var (name, stacks) in new[] { (nameof(myEquipInfo), myEquipInfo), (nameof(myItemInfo), myItemInfo) })
        {
            foreach (var (index, stack) in stacks.Index().Where(entry => entry.Item.Amount < 0))
                otherwise.Add(
                    new(
                        ReadOtherwise.NegativeAmount,
                        $"{name}[{index}].{nameof(stack.Amount)}",
                        $"{stack.Amount}",
                        "0",
                        $"the saved stack of {stack.ClassId} holds {stack.Amount}"
                    )
                );
        }
        foreach (var (name, ships) in Fleets)
        {
            foreach (var (index, ship) in ships.Index().Where(entry => RoleDataD.Instance.CanBuild(entry.Item.Id)))
            {
                foreach (var (slot, fit) in ship.myEquipInfoSaves.Index().Where(entry => entry.Item.EquipNum < 0))
                    otherwise.Add(
                        new(
                            ReadOtherwise.NegativeAmount,
                            $"{name}[{index}].{nameof(ship.myEquipInfoSaves)}[{slot}].{nameof(fit.EquipNum)}",
                            $"{fit.EquipNum}",
                            "0",
                            $"the saved ship {ship.Id} holds {fit.EquipNum} of {fit.mySavePropertyData.ClassId}"
                        )
                    );
            }
        }
        if (!Enum.IsDefined(MyRoomType))
            otherwise.Add(
                new(
                    ReadOtherwise.UnknownRoom,
                    nameof(MyRoomType),
                    $"{(int)MyRoomType}",
                    $"{(int)RoomType.Chapter}",
                    $"the save has the player in room type {(int)MyRoomType}, none that the game has; the port"
                )
            );
    }

    // Noted once the ships are read, as only a ship built from the tables knows what she can hold.
    static IEnumerable<OtherwiseRead> ShipsReadOtherwise((string Name, List<MySaveCharacter> Ships) fleet) =>
        fleet.Ships.SelectMany((ship, index) => ship.ReadAsOther.Select(read => read.Under($"{fleet.Name}[{index}]")));

    // A chapter that the tables lack may be a newer build's, or one edited by hand: play is in the nearest that the
    // player may enter, and the save keeps the chapter, so that neither it nor the progress is played over. The
    // fleets' places lie on a chart that play lacks, where no fleet would be drawn and none could sail: they start
    // from the home of the chapter played, and the save keeps the places until they sail from there.
    void ReadChapter(Player player)
    {
        var unread = player.Unread;
        (unread.ChapterKept, unread.ChapterPlayed, unread.PlacesKept) = (null, null, null);
        if (RoomD.Instance.HasChapter(MainChapter, SubChapter) || NearestOpenChapter(player) is not { } played)
            return;
        (unread.ChapterKept, unread.ChapterPlayed) = ((MainChapter, SubChapter), played);
        (player.MainChapter, player.SubChapter) = played;
        unread.PlacesKept = new(MyEventId, MyEscortEventId, MyHomeEventId, MyMainToHomeCost, MyEscortToHomeCost);
        (player.MyEventId, player.MyEscortEventId, player.MyHomeEventId) = (0, 0, 0);
        (player.MyMainToHomeCost, player.MyEscortToHomeCost) = (0, 0);
    }

    // The last chapter at or before the saved one that the player may enter, or else the first he may: one that he
    // may not would leave him nowhere to sail but a chapter begun afresh, over its completed events.
    (int Main, int Sub)? NearestOpenChapter(Player player)
    {
        var rooms = RoomD.Instance;
        List<(int Main, int Sub)> chapters =
        [
            .. from main in rooms.GetAllMainChapters() from sub in rooms.GetAllSubChapters(main) select (main, sub),
        ];
        var open = chapters.FindAll(chapter =>
            rooms.GetRoomTemplate(chapter.Main, chapter.Sub, RoomType.Chapter) is { } room
            && (room.NeedMC < 0 || player.HasCompletedChapter(room.NeedMC, room.NeedSC))
        );
        var choice = open.Count > 0 ? open : chapters;
        if (choice.Count == 0)
            return null;
        var saved = (MainChapter, SubChapter);
        return choice[Math.Max(0, choice.FindLastIndex(chapter => chapter.CompareTo(saved) <= 0))];
    }

    // Kept, as the ships are: progress dropped here would be played again once the files that know it are back.
    static void SetAsideUnknownProgress(Player player)
    {
        var unread = player.Unread;
        UnreadRecords.SetAside(
            player.completedEvents,
            id => IsKnown("event", id, EventD.Instance.myConfigs.ContainsKey),
            unread.Events
        );
        UnreadRecords.SetAside(
            player.completedGuide,
            id => IsKnown("guide step", id, GuideD.Instance.myConfigs.ContainsKey),
            unread.GuideSteps
        );
    }

    // No screen lists a route that has lost its row, so its ships could never be called back.
    static void RecallFromUnknownRoutes(Player player)
    {
        var routes = player.myRouteRoles.Select(ship => ship.routeId).Union(player.myRouteTime.Keys).ToList();
        player.Unread.RouteTimes.Clear();
        foreach (var route in routes.Where(id => !IsKnown("route", id, RouteD.Instance.myConfigs.ContainsKey)))
        {
            // The time is kept, as the ships of a row that is missing are: the route may well come back.
            if (player.myRouteTime.Remove(route, out var start))
                player.Unread.RouteTimes.Add((route, start));
            player.GetRouteRoleById(route).ForEach(ship => player.RoleRoute(route, ship));
        }
    }

    // A ship that returns with its row may find that its place in the fleet was given to another while it was away.
    static void SendSurplusToReserve(Player player, List<Role> fleet)
    {
        while (fleet.Count > player.maxRoleCount)
        {
            player.myBackupRoles.Add(fleet[^1]);
            fleet.RemoveAt(fleet.Count - 1);
        }
    }
}
