using System.Diagnostics.CodeAnalysis;

// Names that the tables, saves, scripts and the rest of the game spell as they are, and that a naming rule would have
// spelled otherwise. Each rule is lifted only for the type or folder that holds such a name, with the reason.

[assembly: SuppressMessage(
    "Naming",
    "CA1707",
    Scope = "type",
    Target = "~T:HexFleet.Units.Rules.Formula",
    Justification = "Tables call the rule functions by these names."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1707",
    Scope = "type",
    Target = "~T:HexFleet.Data.Const",
    Justification = "The resource ids and data paths keep the names that the rules are written with."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1707",
    Scope = "type",
    Target = "~T:HexFleet.Battle.Cells.HexGridType",
    Justification = "The map settings name the four grid layouts so."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1707",
    Scope = "type",
    Target = "~T:HexFleet.Battle.Generators.EquilateralHexGridGenerator",
    Justification = "The generator's settings keep the names its maps are described with."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1707",
    Scope = "type",
    Target = "~T:HexFleet.Battle.MapFiles.LayerData",
    Justification = "One reader for each encoding that a map file's layer names."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1707",
    Scope = "type",
    Target = "~T:HexFleet.Data.Json.Containers.Single_V`1",
    Justification = "The container kinds are named as the save format stores them."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1707",
    Scope = "type",
    Target = "~T:HexFleet.Game.Ships.Role",
    Justification = "Parameters named as the equipment's fields in the tables."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1708",
    Scope = "type",
    Target = "~T:HexFleet.Game.Ships.Role",
    Justification = "A ship's stored figure and its figure with equipment and buffs are both named for the table's column."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1708",
    Scope = "type",
    Target = "~T:HexFleet.Units.Combat.WeaponExtensions",
    Justification = "Extension blocks have no names of their own to differ by."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1707",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Notices.ToastMidMsg",
    Justification = "The notice's timings and queue keep the names the other notices use."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1707",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Services.ResUpdate",
    Justification = "Named as the start-up files are."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1707",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Settings.ClientSetting",
    Justification = "Keys of the client settings file."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1707",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Settings.DataManager",
    Justification = "Named as the start-up file it reads."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1710",
    Scope = "type",
    Target = "~T:HexFleet.Data.Store.Dbase",
    Justification = "The property store is known by this name to every table and save."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1716",
    Scope = "type",
    Target = "~T:HexFleet.Data.Store.Dbase",
    Justification = "Get and Set are the property store's own verbs; no caller is written in Visual Basic."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Battle.Hud.CombatGui",
    Justification = "The change handler and the work it defers keep the names the other screens use."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Battle.Paths.HeapPriorityQueue`1",
    Justification = "The pathfinder's queues are queues."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Battle.Paths.IPriorityQueue`1",
    Justification = "The pathfinder's queues are queues."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Battle.Paths.ListPriorityQueue`1",
    Justification = "The pathfinder's queues are queues."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Data.Binary.CharacterDbase",
    Justification = "AddEx adds with the record's extra fields, as the binary format calls them."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Data.TimeManager",
    Justification = "The date's public face and the work behind it keep their pair of names."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Game.Saves.MyGameSaveD",
    Justification = "The save's public face and the work behind it keep their pair of names."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Gui.Relays.WidgetEventListener",
    Justification = "The listener's delegate kinds are delegates, named for what they carry."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1720",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Gui.Relays.WidgetEventListener",
    Justification = "The pointer event is the pointer's."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Scheduling.JobEventHandler",
    Justification = "The delayed-callback queue's handlers are known by this name."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Scheduling.JobEventHandler`1",
    Justification = "The delayed-callback queue's handlers are known by this name."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Scheduling.JobEventHandler`2",
    Justification = "The delayed-callback queue's handlers are known by this name."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Scheduling.JobEventHandler`3",
    Justification = "The delayed-callback queue's handlers are known by this name."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Scheduling.JobEventHandler`4",
    Justification = "The delayed-callback queue's handlers are known by this name."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Services.SafeInvokeExt",
    Justification = "SafeInvokeEx is the extended form of a safe call, used by that name throughout."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1716",
    Scope = "type",
    Target = "~T:HexFleet.Data.Actions.ActionEntity",
    Justification = "End is the action's own verb; no caller is written in Visual Basic."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1716",
    Scope = "type",
    Target = "~T:HexFleet.Data.Const",
    Justification = "The game's constants are known by this name; no caller is written in Visual Basic."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1716",
    Scope = "type",
    Target = "~T:HexFleet.Game.Account.Global",
    Justification = "The holder of the current account is known by this name; no caller is written in Visual Basic."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1716",
    Scope = "type",
    Target = "~T:HexFleet.Game.Goods.PropertyEntity",
    Justification = "A stack is built from its table row, its template; no caller is written in Visual Basic."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1716",
    Scope = "namespace",
    Target = "~N:HexFleet.Screens.Fleet.Shared",
    Justification = "The folder of what the fleet screens share; no caller is written in Visual Basic."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1716",
    Scope = "type",
    Target = "~T:HexFleet.Scripts.Syntax.Condition",
    Justification = "The syntax tree is named for the script language's own words."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1716",
    Scope = "type",
    Target = "~T:HexFleet.Scripts.Syntax.Statement",
    Justification = "The syntax tree is named for the script language's own words."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1716",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Analytics.IAnalyticsService",
    Justification = "End closes an analytics session; no caller is written in Visual Basic."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1716",
    Scope = "type",
    Target = "~T:HexFleet.Units.Ai.Commander",
    Justification = "Stop is the commander's own verb; no caller is written in Visual Basic."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1720",
    Scope = "type",
    Target = "~T:HexFleet.Data.Values.MixedType",
    Justification = "The value kinds are named as the tables write them."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1720",
    Scope = "type",
    Target = "~T:HexFleet.Shell.Pools.PoolInflationType",
    Justification = "The ways a pool grows are named as its settings write them."
)]
