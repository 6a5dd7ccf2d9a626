/*
 * Draws one reward as a card with a picture, a name and a count. InitData stores the reward and
 * fills the card once; a tap reads the stored reward again and opens the view that suits its kind.
 * Ship and goods details are looked up from the reward's id whenever they are needed, not kept on
 * the card.
 */
using HexFleet.Battle.Registry;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;

namespace HexFleet.Battle.Hud.Spoils;

/// <summary>One reward among the spoils. Tapping it tells more.</summary>
public sealed class SpoilsTemplate : Button
{
    readonly Image myQualityFlag = new();
    readonly Image Icon = new();
    readonly Label unit = Ui.Small();
    readonly Label CounText = Ui.Body().Bolded();
    readonly Label name = Ui.Small().Inked(Theme.Text).TextAligned(Align.Center);

    public SpoilsTemplate()
        : base(Theme.Card)
    {
        (Width, Padding) = (102, new(1, 6, 1, 2));
        Attach<ButtonAudio>();
        Add(
            Ui.Column(
                    Ui.Layers(myQualityFlag, Icon.Inset(6)).Sized(64),
                    name,
                    Ui.Row(unit, CounText.Inked(Theme.Brass)).Spaced(2).Justified(Align.Center)
                )
                .Spaced(2)
        );
        OnClick += ShowDetails;
    }

    public BonusData data { get; private set; } = new();

    bool IsEquip => data.type is BonusType.EType or BonusType.Equip;

    /// <summary>
    /// Builds a new role on each read, so InitData makes two for a ship card, one for the plan and
    /// one for the rarity.
    /// </summary>
    Role Ship => CombatInfoManager.getInstance().GenerateRole(false, new RoleCreateInfo(data.id, 1, 0));

    /// <summary>
    /// Null when the table's entry is missing, which leaves the card without a picture and the tap
    /// without an effect.
    /// </summary>
    PropertyTemplate? Goods => PropertyD.Instance.GetPropertyTemplate(data.id);

    public void InitData(BonusData reward)
    {
        // Stored first, because IsShip, IsEquip, Ship and Goods below all read from it.
        data = reward;
        (name.Text, unit.Text, CounText.Text) = (data.Name ?? "", data.IsShip ? "Lv." : "×", $"{data.num}");
        (Icon.Sprite, myQualityFlag.Sprite) = data switch
        {
            { Name: null } => (null, null),
            { IsShip: true } => (Sprites.ShipPlan(Ship.Model), Sprites.Quality((int)Ship.Rare)),
            { type: BonusType.Item } => (Sprites.Item(data.id), null),
            _ when IsEquip && Goods is EquipTemplate equip => (
                Sprites.Equip(equip.Icon),
                Sprites.Quality((int)equip.Quality)
            ),
            _ => (null, null),
        };
    }

    /// <summary>
    /// Kinds are tried in the same order as in InitData. A reward with no name, or one whose entity
    /// or template is not found, opens nothing.
    /// </summary>
    void ShowDetails()
    {
        if (data.Name is null)
            return;
        if (data.IsShip)
            GuiManager.Instance.Open<MyRoleAttrib>().SetRoleAttrib(Ship, false);
        else if (IsEquip && PropertyD.Instance.CreatePropertyEntity<Equip>(data.id, 1) is { } equip)
            GuiManager.Instance.Open<EquipSimpleInfo>().SetEquipInfo(equip);
        else if (data.type == BonusType.Item && Goods is ItemTemplate item)
            MessageBoxSure.ShowMsg(item.Description);
    }
}
