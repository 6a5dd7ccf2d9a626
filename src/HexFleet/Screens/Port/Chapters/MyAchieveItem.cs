/*
 * Draws one achievement as a row and lets the player claim its reward. SetAchieveItem stores the
 * goal, and RefreshInfo works out the whole look from that goal and the player's record: not
 * reached, reached but unclaimed, or claimed. The row keeps no state of its own beyond the goal,
 * so it must be refreshed after the record changes.
 */
namespace HexFleet.Screens.Port;

/// <summary>One achievement: what it asks, a sample of its reward, and the button that claims it.</summary>
public sealed class MyAchieveItem : Stack
{
    readonly Image medal = Ui.Icon(Icons.Trophy, 40);
    readonly Label myNameText = Ui.Heading();
    readonly Label myDescText = Ui.Body();
    readonly Label myBattleText = Ui.Small();
    readonly GoodsTile goods = new(72);
    readonly ShipPicture ship = new ShipPicture().Sized(128, 72);
    readonly Label shipLevel = Ui.Small().Inked(Theme.Text).Bolded();
    readonly Button myBonusItemBtn;
    readonly Button myBonusBtn = Ui.MainButton("领取");
    readonly Widget myBackGo = Ui.Row(Ui.Icon(Icons.Check), Ui.Body("已领取"))
        .Spaced(4)
        .Justified(Align.Center)
        .Inked(Theme.Good);
    readonly Label pending = Ui.Body("未达成").Inked(Theme.Faint).TextAligned(Align.Center);
    /// <summary>
    /// An empty template stands here until the first SetAchieveItem, so the methods below need no
    /// null check.
    /// </summary>
    AchievementTemplate myAchievementTemplate = new();

    public MyAchieveItem()
        : base(Axis.Horizontal)
    {
        (Gap, Padding) = (2 * Theme.Step, new(20, Theme.Step));
        ship.Add(shipLevel.Aligned(Align.End, Align.End).Inset(6, 2));
        myBonusItemBtn = Ui.Tappable(Theme.QuietButton, goods, ship)
            .Padded(4)
            .Centered()
            .Named("reward")
            .OnTap(OnClickBonusItem);
        Add(medal);
        Add(
            Ui.Column(
                    myNameText,
                    myDescText,
                    Ui.Row(Ui.Icon(Icons.Flag, 14).Inked(Theme.Quiet), myBattleText).Spaced(4)
                )
                .Spaced(0)
                .Justified(Align.Center)
                .Growing()
        );
        Add(myBonusItemBtn);
        // The button, the mark and the remark lie over each other in one place, and RefreshInfo
        // leaves just one of them visible.
        Add(Ui.Layers(myBonusBtn.OnTap(OnClickBonus), myBackGo, pending).Wide(104));
    }

    static Player Player => Global.Player;

    public void SetAchieveItem(AchievementTemplate goal)
    {
        myAchievementTemplate = goal;
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        var goal = myAchievementTemplate;
        bool isReached = Player.IsCompletedAchievement(goal.ID);
        // Claimed counts only together with reached. That keeps the three states apart: not
        // reached shows the remark, reached alone the button, and both the mark.
        bool isClaimed = isReached && Player.IsCompletedAchievementBonus(goal.ID);
        Background = (isReached && !isClaimed ? Theme.SelectedCard : Theme.Card).Normal;
        medal.Ink = isReached ? Theme.Brass : Theme.Faint;
        myBackGo.SetActive(isClaimed);
        myBonusBtn.SetActive(isReached && !isClaimed);
        pending.SetActive(!isReached);
        (myNameText.Text, myDescText.Text) = (goal.Name, AchievementD.Instance.GetDesc(goal));
        // A goal whose battle has no room in the table gets an empty line instead of an error.
        myBattleText.Text = RoomD.Instance.GetRoomTemplate(goal.Battle)?.Chapter ?? "";
        // A claimed goal passes null, which hides the reward button without asking the bonus
        // table.
        ShowReward(isClaimed ? null : BonusD.Instance.RandomBonus(goal.Bouns, filter: false));
    }

    void ShowReward(BonusData? reward)
    {
        myBonusItemBtn.SetActive(reward is not null);
        if (reward is null)
            return;
        // Both are set on each call, because the card may have shown the other kind of reward
        // before.
        goods.SetActive(!reward.IsShip);
        ship.SetActive(reward.IsShip);
        if (reward.IsShip)
        {
            ship.Show(RoleDataD.Instance.GetRoleTemplate(reward.id));
            // The same number means a level for a ship, while for goods it is the figure written
            // on the tile.
            shipLevel.Text = $"Lv.{reward.num}";
        }
        else
            goods.Show(PropertyD.Instance.GetPropertyTemplate(reward.id), $"{reward.num}");
    }

    /// <summary>
    /// Only records the claim. The row changes its look at the next RefreshInfo, which the list
    /// brings about when the player reports the update.
    /// </summary>
    void OnClickBonus() => Player.addCompletedAchievementBonus(myAchievementTemplate.ID);

    void OnClickBonusItem()
    {
        // The pattern turns away a missing reward and also one without a name, so the tap then
        // does nothing.
        if (BonusD.Instance.RandomBonus(myAchievementTemplate.Bouns, filter: true) is not { Name: not null } reward)
            return;
        // The order decides: a ship is known by its own flag, and other ids are looked up in the
        // property table. An ItemTemplate shows its description, and whatever is left is previewed
        // as equipment.
        if (reward.IsShip)
            Preview.Ship(reward.id);
        else if (PropertyD.Instance.GetPropertyTemplate(reward.id) is ItemTemplate item)
            MessageBoxSure.ShowMsg(item.Description);
        else
            Preview.Equipment(reward.id);
    }
}
