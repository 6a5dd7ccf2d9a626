/*
 * Builds the paths and names that the rows of the typed tables lead to, and looks each one up.
 * Check is a run of short rules, each a lambda that gives the names for a single row. Pictures and
 * Sounds turn names into paths and hand them to Files, while Effects compares names with those
 * that EffectTemplates holds. A miss goes into Problems under its row and the run goes on, so one
 * pass lists them all.
 */
namespace HexFleet.Dev;

/// <summary>Every picture, sound and effect that a row can ask for exists: in the game a missing one is only blank or silent.</summary>
public sealed class ResourceCheck : IContentCheck
{
    /// <summary>Routes pay experience under ids from here up, which are no items.</summary>
    const int FirstExperienceId = 1000;

    public void Check(ContentSet content, Problems problems)
    {
        // Adds up the positive Move of all equipment rows, each row once; a negative Move counts
        // as 0. Moves of 1, 2 and -1 give 3, so a ship type with Move 4 needs role_speed_4 and
        // role_speed_7 below.
        var extraSpeed = content.Rows<EquipTemplate>().Sum(piece => Math.Max(0, piece.Move));
        Pictures<RoleTemplate>(ship =>
            [
                $"rolemodel/M_{ship.Model}",
                $"rolemodel/side_{ship.Model}",
                $"unit/rtype_{ship.Icon}",
                $"normal/quality_{(int)ship.Rare}",
                $"normal/stars_{ship.MainChapter}",
                $"normal/nation_{(int)ship.Nation}",
            ]
        );
        Pictures<RoleTypeTemplate>(type =>
            [$"UIsource/role_speed_{type.Move}", $"UIsource/role_speed_{type.Move + extraSpeed}"]
        );
        Pictures<EquipTemplate>(piece => [$"equip/equip_{piece.Icon}", $"normal/quality_{(int)piece.Quality}"]);
        Pictures<EquipTypeTemplate>(type =>
            type.Statement == 0 ? [] : [RangeDiagram.PathOf(type), $"map/bullet_{type.Icon}"]
        );
        Pictures<ItemTemplate>(item => [$"item/item_{item.Icon}"]);
        Pictures<BuffTemplate>(buff => [$"buff/Icon{buff.Icon}"]);
        // The second number of an entry is the id: 999 leads to item/item_999 and 1000 to
        // normal/normal_1000. An entry with fewer than two numbers gives id 0 instead of throwing.
        Pictures<RouteTemplate>(route =>
            route
                .Resource.Select(pay => pay.ElementAtOrDefault(1))
                .Select(id => id < FirstExperienceId ? $"item/item_{id}" : $"normal/normal_{id}")
        );
        Pictures<EventTemplate>(place => [$"map/{place.Icon}", $"map/{place.FinishedIcon}"]);
        // An id with an item row is drawn as an item. Any other is taken for equipment, so an id
        // unknown to both is looked for under equip.
        Pictures<RoomTemplate>(room =>
            room.BonusIcon.Select(id => content.Has<ItemTemplate>(id) ? $"item/item_{id}" : $"equip/equip_{id}")
        );
        Pictures<RoomTemplate>(room => room.MyType == RoomType.Chapter ? [$"backdrop/chapter_{room.MainChapter}"] : []);
        // A room without an event row gives null here, which matches neither type, so it asks for
        // no battle map.
        Pictures<RoomTemplate>(room =>
            content.Find<EventTemplate>(room.Id)?.MyType is EventType.EventSmall or EventType.EventMiddle
                ? [$"battleMap/{room.Name}"]
                : []
        );
        Pictures<DialogTemplate>(line => line.Role == 0 ? [] : [$"rolehead/h_{line.Icon}"]);
        Pictures<InstructionsTemplate>(page => page.Picture == "" ? [] : [$"instructions/{page.Picture}"]);

        Sounds<RoleTypeTemplate>(type => [type.MoveSound, type.DeadSound]);
        Sounds<EquipTypeTemplate>(type => [type.Sound]);
        Sounds<BattleStageTemplate>(stage => [stage.bgm]);

        Effects<EquipTypeTemplate>(type => [type.FireEffect, type.BreakEffect, type.NoBreakEffect]);
        Effects<RoleTypeTemplate>(type => [type.DeadEffect]);

        void Effects<T>(Func<T, IEnumerable<string>> named)
            where T : class
        {
            foreach (var row in content.Rows<T>())
            foreach (var name in named(row).Where(name => name != "").Distinct())
                problems.Require(EffectTemplates.Names.Contains(name), row, $"there is no effect {name}");
        }

        void Pictures<T>(Func<T, IEnumerable<string>> named)
            where T : class => Files<T>(row => named(row).Select(name => $"sprite/{name}.svg"));

        void Sounds<T>(Func<T, IEnumerable<string>> named)
            where T : class =>
            Files<T>(row => named(row).Where(name => name != "").Select(name => $"sound/{name}.wav"));

        void Files<T>(Func<T, IEnumerable<string>> named)
            where T : class
        {
            // Distinct limits a row to one report for each path; two rows that share a missing
            // path are both reported.
            foreach (var row in content.Rows<T>())
            foreach (var path in named(row).Distinct())
                problems.Require(content.HasFile(path), row, $"{path} is missing");
        }
    }
}
