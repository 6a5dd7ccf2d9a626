using HexFleet.Data;
using HexFleet.Game.Goods;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Shell.Services;

namespace HexFleet.Game.Account;

// Buying equipment and ships.
public sealed partial class Player
{
    int Money => GetPropertyAmount(Const.MONEY_CLASS_ID);

    public bool CanBuyProperty(int classId) =>
        PropertyD.Instance.GetPropertyTemplate<EquipTemplate>(classId) is not { } row || Money >= row.Price;

    /// <summary>Buys one piece of equipment. Items are not sold.</summary>
    public void BuyProperty(int classId)
    {
        if (PropertyD.Instance.CreatePropertyEntity<Equip>(classId, 1) is not { } piece)
            return;
        CostItem(Const.MONEY_CLASS_ID, piece.EquipTemplate.Price, ItemCostSource.BUY);
        PlacePropertyToBaggage(piece);
    }

    public bool CanBuyRole(int classId) => Money >= RoleDataD.Instance.myRoleConfigs[classId].Price;

    /// <summary>Buys a ship. It joins the reserve even when a fleet has room.</summary>
    public void BuyRole(int classId)
    {
        var role = CreateRole(classId);
        CostItem(Const.MONEY_CLASS_ID, role.RoleTemplate.Price, ItemCostSource.BUY);
        myBackupRoles.Add(role);
        OnRoleUpdated.SafeInvokeEx();
        ReportGain(classId, 1, ItemGainSource.BUY);
    }

    /// <summary>The main chapter up to which the shop sells: the one after the furthest completed, if there is one.</summary>
    public int GetCanBuyMainChapter() =>
        RoomD.Instance.GetAllMainChapters() is [.., var last] && last == MyCompletedMainChapter
            ? last
            : MyCompletedMainChapter + 1;

    /// <summary>The ids of the ships on sale that the account does not own.</summary>
    public List<int> GetCanBuyRoleList() =>
        RoleDataD.Instance.GetShopRoleByChapter(GetCanBuyMainChapter()).FindAll(id => !IsOwnRole(id));

    public bool HasNewShopRole() => GetCanBuyRoleList().Count > 0;
}
