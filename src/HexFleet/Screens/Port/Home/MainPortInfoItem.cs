/*
 * Presents one ship of the port as a button, with its picture, name, level, two gauges and two
 * marks. SetRole has to run first, because it stores the ship and the fleet that painting, tapping
 * and recalling all read. RefreshInfo then repaints everything from the ship and the player's
 * current state. A tap either opens the ship's page or asks whether to bring its fleet home, and
 * agreeing leads to Recall.
 */
namespace HexFleet.Screens.Port;

/// <summary>A ship in the port: a tap inspects it, or recalls its fleet when that is away.</summary>
public class MainPortInfoItem : Button
{
    readonly ShipPicture myIcon = new ShipPicture().Sized(84, 40);
    readonly Image escortAstern = new Image().Sized(20);
    readonly Image escortAhead = new Image().Sized(20);
    readonly Label myNameText = Ui.Body().Bolded();
    readonly Label level = Ui.Small().Inked(Theme.Brass);
    readonly Gauge hp = Gauge.Hp();
    readonly Gauge ammo = Gauge.Ammo();
    readonly Image myFrontBG = Ui.Icon(Icons.Recall, 18).Inked(Theme.Warning).Named("away");
    readonly Widget myNewRoleInfoGo = Ui.Badge();
    /// <summary>
    /// Null until SetRole, so neither a refresh nor a tap may come before it.
    /// </summary>
    Role myRole = null!;
    RoleActiveType fleet;

    public MainPortInfoItem()
        : base(Theme.GlassButton)
    {
        Height = 92;
        Attach<ButtonAudio>();
        myIcon.Add(escortAstern.Aligned(Align.Start, Align.End));
        myIcon.Add(escortAhead.Aligned(Align.End, Align.End));
        Add(
            Ui.Column(
                    Ui.Row(
                        myIcon,
                        Ui.Column(myNameText.High(22), Ui.Row(level.Growing(), myFrontBG).High(18)).Spaced(0).Growing()
                    ),
                    hp.High(18),
                    ammo.High(18)
                )
                .Spaced(2)
                .Padded(6)
        );
        this.WithBadge(myNewRoleInfoGo);
        OnClick += OnTapped;
    }

    static Player Player => Global.Player;

    public void SetRole(Role role, RoleActiveType roleActiveType)
    {
        (myRole, fleet) = (role, roleActiveType);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        myIcon.Show(myRole.RoleTemplate);
        escortAstern.Sprite = escortAhead.Sprite = Sprites.Equip(myRole.Escortship);
        (myNameText.Text, level.Text) = (myRole.Name, $"Lv.{myRole.Level}");
        hp.Set(myRole.Hp, myRole.MaxHp);
        ammo.Set(myRole.RemainderAmmo, myRole.Ammo);
        // OnTapped makes the same test, so this mark shows just when a tap would offer a recall.
        myFrontBG.SetActive(!Player.IsInHome(fleet));
        myNewRoleInfoGo.SetActive(Player.CanEquipOneRoleByEmptyPos(myRole));
    }

    void OnTapped()
    {
        // Asked anew at the tap, since the fleet may have left or come back after the last
        // refresh.
        if (Player.IsInHome(fleet))
            GuiManager.Instance.Open<MyRoleAttrib>().SetRoleAttrib(myRole, false);
        else
            MessageBox.ShowMsg(
                $"{fleet.Title}正在前线\n是否消耗{Player.CalcHomeFuelCost(fleet)}燃油将其召回？",
                Recall
            );
    }

    void Recall()
    {
        Player.ShipToHome(fleet);
        // With no fuel in the bag nothing is spent, so no change event would come.
        GetInParent<MainPortInfo>()?.RefreshRoleInfo();
    }
}
