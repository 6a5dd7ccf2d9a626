/*
 * Builds its widgets once in the constructor and is then refilled by SetRole, so one card can
 * stand for different ships over time. A tap on the card hands the current ship to the inspect
 * callback, and the repair button hands it to the repair callback. The owning screen decides what
 * either does.
 */
using System.Globalization;

namespace HexFleet.Screens.Fleet;

/// <summary>One ship of the fleet status screen.</summary>
public sealed class MyRoleInfoItem : Button
{
    readonly Label myLevel = Ui.Body().Bolded().Inked(Theme.Brass);
    readonly Widget myFrontBG = FleetUi.AwayTag();
    readonly Widget myNewRoleInfoGo = FleetUi.Tag("可装备", Theme.Good);
    readonly DutyChip myDuty = new();
    readonly FactGrid facts = new(3);
    readonly Gauge myHpSlider = Gauge.Hp();
    readonly Gauge myBombSlider = Gauge.Ammo();
    readonly ShipPlate plate;

    public MyRoleInfoItem(Action<Role> inspect, Action<Role> repair)
        : base(Theme.Card)
    {
        Attach<ButtonAudio>();
        plate = new(myLevel);
        plate.Corner.Add(Ui.Row(myNewRoleInfoGo, myFrontBG, myDuty).Spaced(4));
        // The lambda reads myRole at the moment of the tap, not when the card is built, so it acts
        // on the ship last given to SetRole.
        var myRepairBtn = Ui.Button("维修", Icons.Repair).High(40).OnTap(() => repair(myRole));
        var upkeep = Ui.Row(Ui.Column(myHpSlider, myBombSlider).Spaced(0).Growing(), myRepairBtn).Spaced(12);
        Add(Ui.Column(plate.Growing(), facts.Inset(4, 0), upkeep.Inset(4)).Spaced(4).Padded(Theme.Step));
        OnClick += () => inspect(myRole);
    }

    /// <summary>
    /// Null until the first SetRole, which therefore has to come before any tap on the card.
    /// </summary>
    public Role myRole { get; private set; } = null!;

    public void SetRole(Role ship, RoleActiveType fleet)
    {
        myRole = ship;
        plate.Show(ship, showsLamp: true);
        myLevel.Text = $"Lv.{ship.Level}";
        facts.Show(
            new($"攻击 {ship.GetAttack()}", Icons.Attack),
            ShipFacts.Defence(ship),
            ShipFacts.HitRate(ship),
            new(string.Create(CultureInfo.InvariantCulture, $"射数 {ship.GetShots():F2}"), Icons.Target),
            ShipFacts.Move(ship),
            ShipFacts.Dodge(ship)
        );
        myHpSlider.Set(ship.Hp, ship.MaxHp);
        myBombSlider.Set(ship.RemainderAmmo, ship.Ammo);
        // The tag depends on the whole fleet's whereabouts, not on the ship's, which is why
        // SetRole needs the fleet type too.
        myFrontBG.SetActive(!Global.Player.IsInHome(fleet));
        myNewRoleInfoGo.SetActive(Global.Player.CanEquipOneRoleByEmptyPos(ship));
        myDuty.Show(ship);
    }
}
