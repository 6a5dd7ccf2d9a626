using HexFleet.Data.Json;

namespace HexFleet.Game.Tables.Ships;

/// <summary>A row of role.csv: one kind of ship.</summary>
public sealed class RoleTemplate
{
    public int ClassID;
    public string Name = "";

    /// <summary>The number of the picture shown on the battle map.</summary>
    public int Model;
    public int Icon;

    /// <summary>The ship type: a row of role_type.csv.</summary>
    public int Rtype;
    public int Hp;
    public int Hitrate;
    public int Dodge;
    public int Defend;
    public int Stealth;

    /// <summary>The weight of equipment the hull carries.</summary>
    public int Load;
    public int Ammo;

    /// <summary>The seven slots, each [equipment type, class id fitted at first or 0, number of pieces].</summary>
    [NextParse(typeof(List<int>), NextParseType.List)]
    public List<List<int>> EquipGroup = [];

    /// <summary>The experience given for sinking this ship.</summary>
    public int Exp;

    /// <summary>The <see cref="AiStrategyType"/> values allowed; a new ship draws one.</summary>
    public List<int> AiIndex = [];

    /// <summary>Fuel for each sea-map cell sailed.</summary>
    public int FuelCost;
    public List<int> SkillIds = [];

    /// <summary>In money; -1 when it is not sold.</summary>
    public int Price;

    /// <summary>The first main chapter in which the shop sells it.</summary>
    public int MainChapter;

    /// <summary>Ship ids that count as this ship for ownership and achievements.</summary>
    public List<int> Similar = [];
    public MyRoleRare Rare;

    /// <summary>Whether the handbook lists it.</summary>
    public bool HandBook;

    /// <summary>Handbook text: where the ship is found.</summary>
    public string AccessWay = "";
    public string RoleDescription = "";
    public MyRoleNation Nation;

    public bool IsSoldIn(int mainChapter) => Price != -1 && MainChapter <= mainChapter;
}
