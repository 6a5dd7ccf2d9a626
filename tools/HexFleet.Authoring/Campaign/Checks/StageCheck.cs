/*
 * Pairs each stage with the room of the same id and hands both, with the loaded map, to StageRules
 * for the detailed faults. The rooms are then checked in their own right, which also catches a
 * drill room that has no stage.
 */
namespace HexFleet.Dev;

/// <summary>Every battle has what it needs, and its map and line-up suit its script.</summary>
sealed class StageCheck : IContentCheck
{
    const int LeastInstances = 8;

    public void Check(ContentSet content, Problems problems)
    {
        foreach (var stage in content.Rows<BattleStageTemplate>())
        {
            var room = content.Find<RoomTemplate>(stage.ID);
            if (!problems.Require(room != null, stage, "it has no room"))
                continue;
            // The map is null when it cannot be read; StageRules then leaves out the checks of the
            // ground.
            foreach (var reason in new StageRules(content, stage, room!).Faults(LoadedMap.Of(room!, content, problems)))
                problems.Require(false, stage, reason);
        }

        foreach (var room in content.Rows<RoomTemplate>())
        {
            problems.Require(room is { Chapter: not "", Desc: not "" }, room, "it has no name or no description");
            var isDrill = room.IsEctype || room.IsTurtoial;
            problems.Require(!isDrill || content.Has<BattleStageTemplate>(room.Id), room, "it has no stage");
            // A NeedMC of -1 means that the room waits for nothing; otherwise a chapter room must
            // match both numbers.
            problems.Require(
                room.NeedMC == -1 || content.Rows<RoomTemplate>().Any(other => Opens(other, room)),
                room,
                $"it waits for {room.NeedMC}-{room.NeedSC}, which is no sub-chapter"
            );
        }
        problems.RequireOf<RoomTemplate>(
            content.Rows<RoomTemplate>().Count(room => room.IsEctype) >= LeastInstances,
            $"there are fewer than {LeastInstances} instances"
        );
    }

    static bool Opens(RoomTemplate sea, RoomTemplate room) =>
        (sea.MyType, sea.MainChapter, sea.SubChapter) == (RoomType.Chapter, room.NeedMC, room.NeedSC);
}
