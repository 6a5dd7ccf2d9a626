using System.Globalization;
using System.Text.RegularExpressions;

namespace HexFleet.Shell.Startup;

/// <summary>
/// Names a value of a save in the player's words where the game has words for each step of its place, followed by the
/// place as the file has it: the player who edited the file finds the key, and the one who did not learns what it is.
/// </summary>
static partial class SaveFieldNames
{
    /// <summary>A list of the account, as a whole and by its element, whose number counts from 1.</summary>
    static readonly Dictionary<string, (string Whole, string Element)> Lists = new()
    {
        ["myRolesInfo"] = ("主力舰队", "主力舰队第 {0} 艘"),
        ["myGuardRolesInfo"] = ("前卫舰队", "前卫舰队第 {0} 艘"),
        ["myBackupRolesInfo"] = ("后备舰船", "后备舰船第 {0} 艘"),
        ["myRouteInfo"] = ("航线上的舰船", "航线上的第 {0} 艘"),
        ["myEquipInfo"] = ("仓库里的装备", "仓库里第 {0} 堆装备"),
        ["myItemInfo"] = ("仓库里的物品", "仓库里第 {0} 堆物品"),
        ["myEquipInfoSaves"] = ("装备", "第 {0} 件装备"),
        ["completedEvents"] = ("完成的事件", "第 {0} 个完成的事件"),
    };

    /// <summary>A plain value; an empty name is a step that the player's words pass over.</summary>
    static readonly Dictionary<string, string> Values = new()
    {
        ["MyHp"] = "耐久",
        ["MyRemainderAmmo"] = "弹药",
        ["myLevel"] = "等级",
        ["MyAiType"] = "性格",
        ["Exp"] = "经验",
        ["Name"] = "名字",
        ["Amount"] = "数量",
        ["EquipNum"] = "件数",
        ["mySavePropertyData"] = "",
        ["MainChapter"] = "当前海域",
        ["SubChapter"] = "当前海域",
        ["MyRoomType"] = "所在之处",
        ["MyCreatedTime"] = "建号时间",
    };

    public static string Of(string place)
    {
        List<string> words = [];
        foreach (var step in place.Split('.'))
        {
            // The place is the file's, which may name any element: one past what a count holds is named as it stands.
            if (
                Element().Match(step) is { Success: true } element
                && Lists.TryGetValue(element.Groups[1].Value, out var list)
                && int.TryParse(element.Groups[2].Value, CultureInfo.InvariantCulture, out var index)
                && index < int.MaxValue
            )
                words.Add(string.Format(list.Element, index + 1));
            else if (Lists.TryGetValue(step, out var whole))
                words.Add(whole.Whole);
            else if (Values.TryGetValue(step, out var name))
                words.Add(name);
            else
                return place;
        }
        return $"{string.Join("的", words.Where(word => word != ""))}（{place}）";
    }

    [GeneratedRegex(@"^(\w+)\[([0-9]+)\]$")]
    private static partial Regex Element();
}
