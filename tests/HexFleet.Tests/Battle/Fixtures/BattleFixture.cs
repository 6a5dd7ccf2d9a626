/*
 * Writes a complete data folder for one small battle, which a test shapes through the two fleets,
 * the terrain, the script and a few switches. WriteTo first copies the game's own top-level files
 * and battle sounds, then overwrites the tables with rows of its own and adds the script and two
 * maps. The parts refer to each other by the constants here: the sea map places the events, and
 * the battle's event, room and stage row share StageId.
 */
using HexFleet.Data;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Game.Tables.Ships;
using HexFleet.Harness;
using HexFleet.Scripts.Syntax;
using HexFleet.Shell.Settings;

namespace HexFleet.Tests;

/// <summary>A small chapter battle with tables of its own, so that no test depends on the game's balance.</summary>
/// <param name="Ours">Ships of <see cref="Fixtures"/>, each with its column and row.</param>
public sealed record BattleFixture(List<(int Ship, int X, int Y)> Ours, List<(int Ship, int X, int Y)> Theirs)
{
    public const int StageId = 1125;
    public const int SeaId = 11;
    public const int HomeEvent = 1100;
    public const int SupportEvent = 1111;
    public const string MapPath = "map/battle.tmx";

    /// <summary>
    /// Names the script file, its "script" line and the stage's reference to it; the three must
    /// agree.
    /// </summary>
    const int ScriptId = 9901;

    /// <summary>Row by row, each cell's ground value: 1 deep water, 2 shallows, 5 sand, 6 land.</summary>
    public string[] Terrain { get; init; } = [.. Enumerable.Repeat("111111111111", 7)];

    /// <summary>The events of the battle's script, not indented.</summary>
    public string Script { get; init; } = "";
    public PlayMode Mode { get; init; } = PlayMode.Manual;
    /// <summary>
    /// Makes the battle's event an EventMiddle instead of an EventSmall.
    /// </summary>
    public bool ClosesChapter { get; init; }
    public List<AchievementTemplate> Achievements { get; init; } = [];

    /// <summary>Fills a data folder: the game's own small files, with the ships, maps and stages replaced.</summary>
    public void WriteTo(string folder)
    {
        // Copies only the files directly in the content folder, so no map, script or picture comes
        // along. This has to precede the writing below: File.Copy throws when the target exists,
        // while Write replaces it.
        foreach (var file in Directory.GetFiles(Repository.Content))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        var sounds = Directory.CreateDirectory(Path.Combine(folder, "sound")).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Content, "sound"), "battle_*"))
            File.Copy(file, Path.Combine(sounds, Path.GetFileName(file)));
        void Write(string path, string text)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, path))!);
            File.WriteAllText(Path.Combine(folder, path), text);
        }
        // The row type alone picks the file, and the whole table is replaced. All rows of one type
        // must therefore go into a single call, since a second would wipe out the first.
        void WriteRows<T>(IEnumerable<T> rows)
            where T : class => Write(TableFile.Of(typeof(T)).Name, TableWriter.Write(TableFile.Of(typeof(T)), rows));

        WriteRows(Fixtures.ShipTypes);
        WriteRows(Fixtures.Ships);
        // A weapon of the fixtures spans two tables, so its two halves are written separately.
        WriteRows(Fixtures.Weapons.Select(weapon => weapon.Kind));
        WriteRows(Fixtures.Weapons.Select(weapon => weapon.Row));
        WriteRows(Fixtures.Buffs);
        WriteRows(Fixtures.Effects);
        WriteRows(Rooms);
        WriteRows(Events);
        WriteRows(Achievements);
        WriteRows([
            new BonusTemplate
            {
                PackId = "coins",
                Bonusid = Const.MONEY_CLASS_ID,
                Weight = 1,
                Min = 10,
                Max = 11,
            },
        ]);
        // Enemies are listed in the order of Theirs, the same order in which Positions numbers
        // their places on the map.
        WriteRows([
            new BattleStageTemplate
            {
                ID = StageId,
                Level = 1,
                Enemy = Theirs.ConvertAll(place => place.Ship),
                Script = $"{ScriptId}",
                Bonus = "coins",
                Supporter = [SupportEvent],
            },
        ]);
        Write(
            "role_support.csv",
            $"support\nid,name,icon,hp,hitrate,defend,dodge,cast_effect,eid,enum\n101,岸炮,101,1,100000,1,1,,{Fixtures.Gunboat},4"
        );
        Write("player_start_json.txt", $$"""{ "player_team": [{{Fixtures.Gunboat}}] }""");
        // Puts two spaces before each line of Script, so that events written without indent fall
        // under the "script" line. "event …\n  action" becomes an event at two spaces with its
        // action at four.
        Write(
            $"{ScriptFile.Folder}/{ScriptFile.NameFor(ScriptId)}",
            $"script {ScriptId}\n  {Script.Replace("\n", "\n  ")}"
        );
        Write(
            MapPath,
            MapText("battle_pos", "pos", [.. Positions(Ours, "playerpos"), .. Positions(Theirs, "enemypos")])
        );
        // The sea map takes its size from Terrain too. Its markers reach column 3 and row 1, so a
        // terrain needs at least four columns and two rows.
        Write("map/sea.tmx", MapText("chapter_event", "event", SeaEvents));
    }

    static RoomTemplate[] Rooms =>
        [
            new()
            {
                Id = SeaId,
                Name = "sea",
                MyType = RoomType.Chapter,
                MainChapter = 1,
                SubChapter = 1,
            },
            new()
            {
                Id = SeaId + 1,
                Name = "sea",
                MyType = RoomType.Chapter,
                MainChapter = 1,
                SubChapter = 2,
            },
            new()
            {
                Id = StageId,
                Name = "battle",
                MyType = RoomType.Battle,
                MainChapter = 1,
                SubChapter = 1,
            },
        ];

    /// <summary>
    /// Not static like Rooms, because the type of the battle's event depends on ClosesChapter.
    /// </summary>
    EventTemplate[] Events =>
        [
            new()
            {
                ClassId = HomeEvent,
                MyType = EventType.EventHome,
                MainChapter = 1,
                SubChapter = 1,
            },
            new()
            {
                ClassId = SupportEvent,
                MyType = EventType.EventSupport,
                MainChapter = 1,
                SubChapter = 1,
            },
            new()
            {
                ClassId = StageId,
                MyType = ClosesChapter ? EventType.EventMiddle : EventType.EventSmall,
                MainChapter = 1,
                SubChapter = 1,
                FleetType = TeamType.All,
            },
        ];

    /// <summary>
    /// Home connects to the battle and the support event by their ids, and the support event names
    /// the battle as its prepose.
    /// </summary>
    static List<(int X, int Y, string Properties)> SeaEvents =>
        [
            (1, 1, Property("event", HomeEvent) + Property("connect", $"{StageId},{SupportEvent}")),
            (2, 0, Property("event", StageId)),
            (3, 1, Property("event", SupportEvent) + Property("prepose", StageId)),
        ];

    /// <summary>
    /// Places are numbered from 1 in list order: the first ship of Ours stands at playerpos 1, the
    /// first of Theirs at enemypos 1.
    /// </summary>
    static IEnumerable<(int, int, string)> Positions(List<(int Ship, int X, int Y)> ships, string property) =>
        ships.Select((place, index) => (place.X, place.Y, Property(property, index + 1)));

    /// <summary>
    /// The value goes into the XML as it is, so it must hold no quote, ampersand or angle bracket.
    /// </summary>
    static string Property(string name, object value) => $"<property name='{name}' value='{value}'/>";

    /// <summary>
    /// Builds a map of two layers, the ground and the markers. Width comes from the first row, so
    /// all rows of Terrain must be equally long.
    /// </summary>
    string MapText(string markerSet, string markerLayer, List<(int X, int Y, string Properties)> markers)
    {
        // Must lie above the ground tiles, which take the gids 1 to 7, or a marker would be read
        // as ground.
        const int FirstMarker = 20;
        var (width, height) = (Terrain[0].Length, Terrain.Length);
        var markerIds = new int[width * height];
        // On a map 12 wide, a marker at column 1, row 1 goes to index 13. Cells without one keep
        // 0, which means no tile; a second marker on the same cell would replace the first.
        foreach (var (index, marker) in markers.Index())
            markerIds[marker.X + width * marker.Y] = FirstMarker + index;

        string Tileset(string name, int first, IEnumerable<string> tiles) =>
            $"<tileset name='{name}' firstgid='{first}'>{string.Concat(tiles.Select((tile, id) => $"<tile id='{id}'><properties>{tile}</properties></tile>"))}</tileset>";
        string Layer(string name, IEnumerable<int> ids) =>
            $"<layer name='{name}' width='{width}' height='{height}'><data>{string.Concat(ids.Select(id => $"<tile gid='{id}'/>"))}</data></layer>";

        // Tile ids count from 0 and gids from 1, hence the + 1 in the terrain layer: the character
        // 5 becomes gid 6, which is tile 5 with terrain 5. Terrain may thus use only the digits 0
        // to 6.
        return "<map>"
            + Tileset("chapter_terrain", 1, Enumerable.Range(0, 7).Select(ground => Property("terrain", ground)))
            + Tileset(markerSet, FirstMarker, markers.Select(marker => marker.Properties))
            + Layer("terrain", string.Concat(Terrain).Select(ground => ground - '0' + 1))
            + Layer(markerLayer, markerIds)
            + "</map>";
    }
}
