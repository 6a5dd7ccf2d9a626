/*
 * Shows one fleet's flag, ship count, hull and ammunition, with a tick for taking it along. The
 * popup calls Offer to set the panel up for an event, listens to Changed, and reads IsChosen and
 * ShipsSent. The ships are read from the player at each use, but the figures on display are those
 * of the last Offer.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Port.SeaMap;

/// <summary>A fleet as it stands before a sortie, with the tick that sends it along.</summary>
public sealed class FleetChoice : Stack
{
    readonly RoleActiveType fleet;
    readonly Toggle tick = Ui.Check("出战");
    readonly Label strength = Ui.Small();
    readonly Gauge hp = Gauge.Hp(112);
    readonly Gauge ammo = Gauge.Ammo(112);

    public FleetChoice(RoleActiveType fleet)
        : base(Axis.Vertical)
    {
        this.fleet = fleet;
        Padding = new(12, 4, 12, 10);
        Add(
            Ui.Row(
                    Ui.Picture(fleet.Flag, 32, 32),
                    Ui.Body(fleet.Title).Bolded(),
                    strength.Growing(),
                    tick.Named($"send {fleet}")
                )
                .High(44)
        );
        Add(hp);
        Add(ammo);
        tick.OnValueChanged += isOn =>
        {
            Highlight();
            Changed?.Invoke(isOn);
        };
    }

    /// <summary>The tick was set or cleared.</summary>
    public event Action<bool>? Changed;

    /// <summary>
    /// Offer leaves the tick on even when it hides the panel, so the tick alone would count a fleet
    /// that may not go.
    /// </summary>
    public bool IsChosen => ActiveSelf && tick.IsOn;
    public int ShipsSent => IsChosen ? Ships.Count : 0;

    List<Role> Ships => Global.Player.FleetOf(fleet);

    /// <param name="isOptional">Whether the player may leave it behind.</param>
    public void Offer(bool mayGo, bool isOptional)
    {
        SetActive(mayGo);
        // A fleet that must go loses its tick from view, but the tick stays on and the fleet
        // counts as chosen.
        tick.SetActive(isOptional);
        // Set silently so that Changed does not fire halfway through; the highlight therefore has
        // to be renewed by hand.
        tick.SetIsOnWithoutNotify(true);
        Highlight();
        // With 4 ships of which 1 has no Hp left, the label reads 1 awaiting repair; with none
        // sunk it reads 4.
        int sunk = Ships.Count(ship => ship.Hp == 0);
        (strength.Text, strength.Ink) = sunk > 0 ? ($"{sunk}艘待修", Theme.Enemy) : ($"{Ships.Count}艘", Theme.Quiet);
        hp.Set(Ships.Sum(ship => ship.Hp), Ships.Sum(ship => ship.MaxHp));
        ammo.Set(Ships.Sum(ship => ship.RemainderAmmo), Ships.Sum(ship => ship.Ammo));
    }

    void Highlight() =>
        Background = tick.IsOn ? Theme.WellBox with { Border = Theme.Brass.WithAlpha(0.7f) } : Theme.WellBox;
}
