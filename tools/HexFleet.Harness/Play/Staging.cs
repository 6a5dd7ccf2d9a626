namespace HexFleet.Dev;

/// <summary>Sets battles up for the logged-in account, on whichever host the game is running.</summary>
public static class Staging
{
    static Player Player => Global.Player;

    /// <summary>Replaces the account's fleets with a reference fleet at the stage's level.</summary>
    public static void Muster(int stageId, ReferenceFleet? fleet = null)
    {
        var room = RoomOf(stageId);
        if (room.MyType != RoomType.Battle)
            return;
        fleet ??= ReferenceFleet.Of(room.MainChapter);
        var level = BattleStageD.Instance.GetBattleStageTemplate(stageId)?.Level ?? 1;
        Crew(Player.myRoles, fleet.Main, level);
        Crew(Player.myGuardRoles, fleet.Escort, level);
    }

    /// <summary>Asks for a battle with the account's present fleets, without sailing there. It begins in the next frame.</summary>
    public static void Request(int stageId)
    {
        var room = RoomOf(stageId);
        Player.MyRoomType = room.MyType;
        if (room.MyType == RoomType.Battle)
        {
            (Player.MainChapter, Player.SubChapter) = (room.MainChapter, room.SubChapter);
            Player.MyEventId = Player.MyEscortEventId = stageId;
            Player.myTeamType = EventD.Instance.GetEventTemplate(stageId)?.FleetType ?? TeamType.All;
        }
        else if (room.MyType == RoomType.Ectype)
            Player.MyEctypeId = stageId;
        else
            Player.MyTutorialId = stageId;
        SceneService.Instance.ShowCombatScene();
    }

    /// <summary>Gets past every story page and conversation that is waiting.</summary>
    public static void SkipStories()
    {
        while (GuiManager.Instance.GetGui<NotifyStory>() is { IsOpened: true } story)
            story.ShowDialog();
        GuiManager.Instance.GetGui<NotifyDialogManager>()?.CloseDialog();
    }

    static RoomTemplate RoomOf(int stageId) =>
        RoomD.Instance.GetRoomTemplate(stageId) is { MyType: not RoomType.Chapter } room
            ? room
            : throw new ArgumentException($"There is no stage {stageId}.");

    static void Crew(List<Role> fleet, IEnumerable<ReferenceShip> ships, int level)
    {
        fleet.Clear();
        fleet.AddRange(ships.Select(ship => ship.Launch(level)));
        fleet.ForEach(role => role.myPlayer = Player);
    }
}
