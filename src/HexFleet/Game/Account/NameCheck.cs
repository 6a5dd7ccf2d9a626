using HexFleet.Game.Tables.Texts;

namespace HexFleet.Game.Account;

/// <summary>What the name of an account or a ship may be, as the player types it into a field.</summary>
public static class NameCheck
{
    public const string Undrawable = "名字中有游戏显示不了的字符（如表情符号），请修改";

    /// <summary>The name a typed text stands for: spaces around it are not part of it.</summary>
    public static string Tidy(string typed) => typed.Trim();

    /// <summary>
    /// Why a tidied name cannot be taken, or null when it can. A name is shown on cards, in headers and on the battle
    /// map, so it must be one that the game's fonts can draw.
    /// </summary>
    public static string? ComplaintAbout(string name, string whenEmpty) =>
        name == "" ? whenEmpty
        : ForbiddenD.Instance.GetForbidden(name) is not "" and var word ? $"输入内容中的“{word}”属于屏蔽字符，请修改"
        : !Fonts.CanDraw(name) ? Undrawable
        : null;
}
