/*
 * Writes a complete set of tiny game tables and start-up files, loads them, and gives tests the
 * helpers to log in, hand out goods and start again. The constructor writes all files first and
 * calls Restart last, because the tables are read from those files. It logs nobody in, so a test
 * calls LogIn before it touches Player, Flagship, InBag or Give. A test that rewrites a table has
 * to call Restart, then LogIn, to see the new rows.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Saves;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Shell.Settings;

namespace HexFleet.Tests;

/// <summary>The base of the account's tests: a few hand-written rows, so that no test depends on the game's balance.</summary>
public abstract class SmallWorld : BareRun
{
    protected const int Money = Const.MONEY_CLASS_ID;
    protected const int Fuel = Const.OIL_CLASS_ID;
    protected const int Steel = Const.IRON_CLASS_ID;

    protected const int Gun = 1101;
    protected const int Armour = 7101;
    protected const int LightArmour = 7102;
    protected const int HeavyArmour = 7103;
    protected const int Magazine = 7401;
    /// <summary>
    /// Slot numbers are positions in Slots, counted from zero.
    /// </summary>
    protected const int GunSlot = 0;
    protected const int ArmourSlot = 1;
    protected const int MagazineSlot = 2;

    protected const int Cruiser = 101;
    protected const int RefittedCruiser = 102;
    protected const int Boat = 201;
    protected const int Destroyer = 301;

    /// <summary>
    /// Each entry is the equipment type that the slot takes, the piece fitted at the start (0 for
    /// none) and the number of pieces. The first holds two guns of id 1101, and the second is empty
    /// and takes two pieces of type 71.
    /// </summary>
    const string Slots = "[[11,1101,2],[71,0,2],[74,0,1],[71,0,1],[71,0,1],[71,0,1],[71,0,1]]";

    protected SmallWorld()
    {
        WriteGoods();
        WriteShips();
        WriteCampaign();
        WriteTexts();
        WriteStartUpFiles();
        Restart();
    }

    protected static Player Player => Global.Player;

    /// <summary>The starting cruiser, alone in the main fleet.</summary>
    protected static Role Flagship => Player.myRoles[0];

    /// <summary>Writes a typed table. A column written "Name:Type" holds that enum.</summary>
    protected static void WriteTable(string file, string header, params string[] rows)
    {
        // The file gets a line of types, a line of quoted names, then the rows.
        // "MyTeamtype:TeamType" gives the type EnumTeamType and the name "MyTeamtype", and a
        // column without a colon gets the type value.
        var columns = header.Split(',').Select(column => column.Split(':')).ToList();
        var types = string.Join(',', columns.Select(column => column is [_, var type] ? "Enum" + type : "value"));
        var names = string.Join(',', columns.Select(column => $"\"{column[0]}\""));
        // Rows use apostrophes for quotes to stay readable in C# strings. The swap covers the
        // whole text, so no cell can hold a real apostrophe.
        WriteData(file, string.Join('\n', [types, names, .. rows]).Replace('\'', '"'));
    }

    protected static Player LogIn(string name = "ann")
    {
        // The tables must be loaded by now. The new player becomes the current one only in the
        // last step, after his own Init and that of the settings, so neither may count on finding
        // him through Global.
        Prefs.SetString(Player.AccountNameKey, name);
        var player = new Player
        {
            AcountName = name,
            MainChapter = 1,
            SubChapter = 1,
            NeedGuide = true,
        };
        player.Init();
        ClientSetting.Current.Init(name);
        return Global.MainMeManager.Player = player;
    }

    /// <summary>
    /// Single throws when the bag has no stack of this id, and also when it has two, so each lookup
    /// checks that a class is kept in one stack.
    /// </summary>
    protected static Equip InBag(int classId) => Player.myEquipList.Single(stack => stack.ClassId == classId);

    /// <summary>
    /// The bonus type is left at its default, which stands for goods, with num as the amount. Ships
    /// need BonusType.Role.
    /// </summary>
    protected static void Give(int classId, int amount) =>
        Player.BonusToBaggage(new BonusData { id = classId, num = amount }, ItemGainSource.STORY);

    /// <summary>Starts the game afresh on the same folders, without saving.</summary>
    protected void Restart()
    {
        // The player is not logged in again here. Ships and bags taken from the old Player are
        // stale after the next LogIn.
        App.Start(Host);
        DataManager.getInstance().Init();
        GameTables.Load();
    }

    protected void SaveAndComeBack()
    {
        // The name is taken while the old player is still current, so that the same account is
        // opened after the restart.
        var name = Player.AcountName;
        MyGameSaveD.Instance.SaveAllData();
        Restart();
        LogIn(name);
    }

    static void WriteGoods()
    {
        WriteTable("item.csv", "ClassID,Name", "1,'金币'", "3,'燃油'", "4,'弹药'", "5,'钢材'", "7,'模块'");
        WriteTable("equip_type.csv", "Id,Range_min,Range_max,BonusType", "11,1,3,1", "71,0,0,0", "74,0,0,0");
        // Rows are dropped by id and comma together, so a lost 710 would not take 7101 with it.
        // The gun's Defend of 99 is a trap: it must never show up in a ship's Defend.
        WriteEquipment();
        WriteTable("recycle.csv", "ClassId,Item1,Item3,Item4,Item5", "7101,10,0,0,3");
        // A header without rows gives a table that exists but is empty.
        WriteTable("prop.csv", "PropID");
        WriteTable("Buff.csv", "BuffID");
    }

    /// <summary>Writes the equipment table, without the rows of <paramref name="lost"/>.</summary>
    protected static void WriteEquipment(params int[] lost) =>
        WriteTable(
            "equip.csv",
            "ClassID,Name,Etype,MainType,Attack,Cost,Weight,Hp,Defend,Ammo,Price,ExtraClass:EquipExtraClass,ExtraValue",
            [
                .. new[]
                {
                    "1101,'炮',11,1,30,10,10,0,99,0,100,NONE,0",
                    "7101,'装甲',71,0,0,0,20,25,4,0,100,NONE,0",
                    "7102,'轻甲',71,0,0,0,5,20,1,0,-1,NONE,0",
                    "7103,'重甲',71,0,0,0,41,90,9,0,-1,NONE,0",
                    "7401,'弹库',74,0,0,0,1,0,0,15,-1,RANGEGUN,1",
                }.Where(row => !lost.Any(id => row.StartsWith($"{id},", StringComparison.Ordinal))),
            ]
        );

    /// <summary>Writes the ship table, without the rows of <paramref name="lost"/>.</summary>
    protected static void WriteShipRows(params int[] lost) =>
        WriteTable(
            "role.csv",
            "ClassID,Name,Rtype,Hp,Hitrate,Defend,Load,Ammo,FuelCost,Price,Similar,AiIndex,EquipGroup",
            [
                .. new[]
                {
                    $"101,'巡洋舰',1,100,300,5,100,50,3,500,,[1,2],{Slots}",
                    $"102,'巡洋舰改',1,150,300,5,100,50,3,-1,[101,102],[1],{Slots}",
                    $"201,'快艇',2,40,300,0,100,20,1,200,,[1],{Slots}",
                    $"301,'驱逐舰',3,60,300,0,100,30,2,300,,[1],{Slots}",
                }.Where(row => !lost.Any(id => row.StartsWith($"{id},", StringComparison.Ordinal))),
            ]
        );

    static void WriteShips()
    {
        // Four rows make level 4 the top that experience can reach, though a ship can be granted
        // at a higher level.
        WriteTable("role_level.csv", "Level,NeedExp", "1,50", "2,100", "3,200", "4,400");
        // The type decides the fleet: the Cruiser sails in Main and the Boat in Escort, which is
        // why Flagship is alone in the main fleet. Its Hitrate is added to the hull's, as in 300 +
        // 10.
        WriteTable(
            "role_type.csv",
            "ClassID,Move,Hitrate,Cannon,MyTeamtype:TeamType",
            "1,4,10,20,Main",
            "2,6,10,0,Escort",
            "3,5,10,0,All"
        );
        // The refitted hull lists 101 and 102 under Similar. After a transfer the player has only
        // a 102, and the tests still expect him to count as having a 101.
        WriteShipRows();
        // NeedItem holds pairs of item id and amount: 30 of item 5 and 400 of item 1. The second
        // row points to 999, which has no ship row, so that transfer has no successor to build.
        WriteTable(
            "role_transfer.csv",
            "RoleID,ToRole,NeedLevel,NeedItem",
            "101,102,2,[[5,30],[1,400]]",
            "201,999,1,[[5,1],[1,1]]"
        );
    }

    static void WriteCampaign()
    {
        // The rows stand in neither id nor chapter order, so a test that expects an order cannot
        // get it from the file by luck.
        WriteTable(
            "map.csv",
            "Id,Name,MyType:RoomType,MainChapter,SubChapter",
            "1201,'strait',Battle,1,2",
            "12,'sea12',Chapter,1,2",
            "11,'sea11',Chapter,1,1",
            "21,'sea21',Chapter,2,1",
            "1101,'bay',Battle,1,1",
            "9001,'reeds',Ectype,0,0"
        );
        WriteTable(
            "map_event.csv",
            "ClassId,MyType:EventType,MainChapter,SubChapter",
            "1100,EventHome,1,1",
            "1101,EventMiddle,1,1",
            "1201,EventSmall,1,2"
        );
        WriteTable("battle_stage.csv", "ID");
        WriteTable("route.csv", "RouteID,MainChapter,SubChapter", "1,-1,0", "2,1,2");
        // In the coins pack a draw by weight can only give 5 to 7 of item 1, since the other row
        // weighs 0. The ghost pack exists, but its item 404 is not in item.csv.
        WriteTable(
            "bonus.csv",
            "Id,PackId,Type:BonusType,Bonusid,Weight,Min,Max",
            "1,'coins',Item,1,1,5,7",
            "2,'coins',Item,3,0,1,1",
            "3,'ships',Role,101,9,3,3",
            "4,'ships',Role,301,1,3,3",
            "5,'ghost',Item,404,1,1,1"
        );
        // The three rewards differ in kind: a pack that works, a pack name that bonus.csv lacks,
        // and a pack whose item is unknown.
        WriteTable(
            "achievement.csv",
            "ID,Battle,Trigger,Value,Bouns",
            "1,1101,'limit_sink',[5,201],'coins'",
            "2,1101,'ship_appoint',[101],'no such pack'",
            "3,1201,'limit_round',[4],'ghost'"
        );
        WriteTable(
            "achieve_class.csv",
            "Trigger,Desc",
            "'limit_sink','Ψ回合内击沉Ψ'",
            "'ship_appoint','保住Ψ'",
            "'limit_round','Ψ回合内获胜'"
        );
    }

    static void WriteTexts()
    {
        // Frank stands under two enum types with different texts, so a lookup by the value's name
        // alone could return the wrong one.
        WriteTable(
            "EnumString.csv",
            "ClassID,EnumType,Enum,EnumName",
            "1,'AiStrategyType','Frank','直率'",
            "2,'RoomType','Frank','别的'"
        );
        WriteTable("story.csv", "ClassId");
        // The rows of g1 are split by one of g2, so a group cannot be read as one unbroken run.
        // The Instruction rows for X are split in the same way.
        WriteTable("guide.csv", "ClassId,Group,AliasName", "1,'g1','A'", "2,'g2','B'", "3,'g1','C'");
        WriteTable("Instruction.csv", "ID,Firsthead,AliasName", "1,'X','x1'", "2,'Y','y1'", "3,'X','x2'");
        // The doubled comma leaves an empty entry. A plain substring check would find that entry
        // in every name and forbid them all.
        WriteData("string_forbidden.txt", "ab,,b");
    }

    static void WriteStartUpFiles()
    {
        // This goes out as raw text because it has a single heading line above its column names,
        // not the line of types that WriteTable puts there.
        WriteData("role_support.csv", "support\nid,name\n101,炮台");
        WriteData("setting_client_json.txt", """{ "display_sound": "yes" }""");
        // Tests count from these amounts: three Armour, 1000 Money and no Steel. The team list
        // mixes both fleets, and the ship's type sorts 101 into the main one and 201 into the
        // escort.
        WriteData(
            "player_start_json.txt",
            """
            {
                "player_team": [101, 201],
                "player_backupTeam": [201],
                "equipList": [{ "ClassId": 7101, "Count": 3 }],
                "itemList": [{ "ClassId": 1, "Count": 1000 }, { "ClassId": 3, "Count": 100 }]
            }
            """
        );
    }
}
