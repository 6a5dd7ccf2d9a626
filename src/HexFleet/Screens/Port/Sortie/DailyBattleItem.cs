using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Goods;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Startup;
using HexFleet.Shell.Utilities;

namespace HexFleet.Screens.Port.Sortie;

/// <summary>The card of an instance or a tutorial battle: its waters, what it is about and what it pays.</summary>
public abstract class DailyBattleItem : Button
{
    const int RewardIcons = 4;

    readonly Label NameText = Ui.Heading();
    readonly Label ExplainText = Ui.Small().Wrapped();
    readonly GoodsTile[] myIconList = [.. Enumerable.Range(0, RewardIcons).Select(_ => new GoodsTile(36))];

    protected DailyBattleItem()
        : base(Theme.Card)
    {
        Attach<ButtonAudio>();
        Add(
            Ui.Row(
                    Picture.Wide(208),
                    Ui.Column(
                            Ui.Row(NameText.Growing(), Marks),
                            ExplainText.Growing(),
                            Ui.Row([Ui.Small("奖励").Inset(new Edges(0, 0, 4, 0)), .. myIconList]).Spaced(4)
                        )
                        .Spaced(2)
                        .Padded(new Edges(0, 2, 6, 2))
                        .Growing()
                )
                .Spaced(14)
                .Padded(6)
        );
    }

    public RoomTemplate battleStageTemplate { get; private set; } = new();

    protected static Player Player => Global.Player;
    protected Banner Picture { get; } = new();

    /// <summary>After the name.</summary>
    protected Stack Marks { get; } = Ui.Row();

    protected IEnumerable<int> ShownRewards => battleStageTemplate.BonusIcon.Take(RewardIcons);

    public virtual void SetItem(RoomTemplate room)
    {
        battleStageTemplate = room;
        Picture.ShowBattle(room);
        (NameText.Text, ExplainText.Text) = (room.Chapter, room.Desc);
        foreach (var (index, tile) in myIconList.Index())
        {
            tile.SetActive(index < room.BonusIcon.Count);
            tile.Show(PropertyD.Instance.GetPropertyTemplate(room.BonusIcon.ElementAtOrDefault(index)));
        }
    }

    /// <summary>Says why not, if the battle may not be entered now.</summary>
    protected abstract bool Admits();

    /// <summary>Records in the account which battle is played, and counts it.</summary>
    protected abstract void Book(RoomTemplate room);

    /// <summary>Asks, once today's entries and the chapters the battle needs allow it, and then sails.</summary>
    protected void Enter()
    {
        var (room, today) = (battleStageTemplate, UIUtils.GetUrlTime());
        Player.RefreshDailyLimits(today);
        if (!Admits())
            return;
        MessageBoxS.ShowMsg(
            $"是否进入{room.Chapter}?",
            () =>
            {
                Book(room);
                Player.MyTutorialEctypeTime = today.Ticks;
                SceneService.Instance.ShowCombatScene();
            }
        );
    }
}
