/*
 * Ties each typed table's file name to the record class of its rows and, by reflection, to the
 * fields that serve as its columns. The constructor is private, so the list built once in All is
 * the whole set, and Of searches it by exact record type. Column order matters, because KeyOf
 * takes whichever field sorts first as the row's key.
 */
using System.Reflection;

namespace HexFleet.Dev;

/// <summary>One of the game's typed tables: its file, and the record that a row of it fills.</summary>
public sealed class TableFile
{
    TableFile(string name, Type row, params string[] filledByTheGame)
    {
        Name = name;
        Row = row;
        // False sorts before true, so inherited fields precede the record's own, and the metadata
        // token then keeps declaration order within a class. A new field placed ahead of the first
        // one, or added to a base class that had none, therefore becomes the key.
        Columns =
        [
            .. row.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => !filledByTheGame.Contains(field.Name))
                .OrderBy(field => field.DeclaringType == row)
                .ThenBy(field => field.MetadataToken),
        ];
    }

    public static IReadOnlyList<TableFile> All { get; } =
    [
        new("EnumString.csv", typeof(EnumStringTemplate)),
        new("equip.csv", typeof(EquipTemplate)),
        new("equip_type.csv", typeof(EquipTypeTemplate)),
        new("item.csv", typeof(ItemTemplate)),
        new("role_level.csv", typeof(RoleLevelTemplate)),
        new("role.csv", typeof(RoleTemplate)),
        new("role_type.csv", typeof(RoleTypeTemplate)),
        new("map.csv", typeof(RoomTemplate)),
        new("map_event.csv", typeof(EventTemplate)),
        new("story.csv", typeof(DialogTemplate)),
        new("bonus.csv", typeof(BonusTemplate)) { NumbersItsRows = true },
        new("battle_stage.csv", typeof(BattleStageTemplate)),
        new("prop.csv", typeof(PropTemplate)),
        new("recycle.csv", typeof(RecycleTemplate)),
        new("role_transfer.csv", typeof(RoleTransferTemplate)),
        new("route.csv", typeof(RouteTemplate)),
        new("guide.csv", typeof(GuideTemplate)),
        new("Instruction.csv", typeof(InstructionsTemplate)),
        new(
            "achievement.csv",
            typeof(AchievementTemplate),
            nameof(AchievementTemplate.mainChapter),
            nameof(AchievementTemplate.subChapter)
        ),
        new("achieve_class.csv", typeof(AchievementDescTemplate)),
        new("Buff.csv", typeof(BuffTemplate)),
    ];

    public string Name { get; }
    public Type Row { get; }

    /// <summary>The first is the key.</summary>
    public IReadOnlyList<FieldInfo> Columns { get; }

    /// <summary>Nothing refers to a row by its key, so the writer counts the rows off.</summary>
    public bool NumbersItsRows { get; private init; }

    /// <summary>
    /// A class derived from a listed record does not match and throws.
    /// </summary>
    public static TableFile Of(Type row) =>
        All.FirstOrDefault(table => table.Row == row) ?? throw new ArgumentException($"No table holds {row.Name}.");

    /// <summary>
    /// The row must be an instance of Row, or reflection throws.
    /// </summary>
    public object KeyOf(object row) => Columns[0].GetValue(row)!;
}
