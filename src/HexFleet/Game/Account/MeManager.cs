using HexFleet.Game.Goods;
using HexFleet.Game.Ships;

namespace HexFleet.Game.Account;

/// <summary>Holds the account from the login to the end of the run.</summary>
public sealed class MeManager
{
    /// <summary>Null until the login sets it.</summary>
    public Player? Player { get; set; }

    public int PlayerHandle { get; set; }

    public Player? MainPlayer => Player;

    /// <summary>The account needs no set-up here: the login hands it over ready.</summary>
    public void Init() { }

    /// <summary>The account does nothing by itself from frame to frame.</summary>
    public void Update() { }

    public void DoEquip(Role role, Equip equip, int index) => Player?.DoEquip(role, equip, index);

    public void UnEquip(Role role, int index) => Player?.UnEquip(role, index);
}
