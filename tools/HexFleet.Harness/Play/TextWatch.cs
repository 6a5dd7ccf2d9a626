using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Battle.Hud;
using HexFleet.Battle.Hud.Labels;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;

namespace HexFleet.Harness;

/// <summary>
/// Holds the floating texts of a battle, frame by frame, to what a player must still be able to read: no text covers a
/// ship's name, type or bars, another ship, the round banner, a panel or another text, and each stands by its own ship,
/// a sunk one where she sank. Call <see cref="Look"/> after every frame.
/// </summary>
/// <param name="panel">Where a panel that texts stay off stands, while it is open.</param>
public sealed class TextWatch(CellGrid grid, Func<Rect?>? panel = null)
{
    public CellGrid Grid => grid;

    /// <summary>The least room between a text and what it keeps clear of, at the closest zoom.</summary>
    public const float LeastMargin = 2;

    const float ClosestZoom = 720f / 14;

    /// <summary>Where each ship last stood on her map, which for a sunk one is where she sank.</summary>
    readonly Dictionary<Node, (Node Map, Vector2 Place, string Name)> seen = [];

    bool asked;

    /// <summary>The texts as they first showed, with their ships and where they stood, in order.</summary>
    public List<(string Text, Node Ship, Rect Footprint)> Shown { get; } = [];

    readonly HashSet<(ToastMidMsgAnimator, string, Node)> known = [];

    /// <summary>
    /// Every text as it first showed, in order: by its ship, or with no ship, as a hint or as a ship's news told away from
    /// a crowd, which begins with her name.
    /// </summary>
    public List<(string Text, Node? Ship)> Told { get; } = [];

    readonly HashSet<(ToastMidMsgAnimator, string)> knownTold = [];

    /// <summary>What the texts cover in this frame; empty when all is well.</summary>
    public List<string> Look()
    {
        List<string> faults = [];
        var labels = Scenes.FindAll<HUDGui>().FirstOrDefault();
        foreach (var ship in grid.AllUnits)
            if (ship.IsAlive() && !ship.HasLeft && ship.Node.Parent is { } map)
                seen[ship.Node] = (map, ship.Node.LocalPosition, ship.Role.Name);
        LookAtTheQuestion(faults);
        if (labels is null || !labels.Node.ActiveInHierarchy)
            return faults;
        var texts = ToastMidMsg.Instance.OnScreen().ToList();
        _ = labels.Names().ToList();
        var margin = LeastMargin * Camera.Main.Zoom / ClosestZoom;
        var cellMiddle = BattleHexagon.Pitch * Camera.Main.Zoom / 2;
        var standing = grid.Units.Where(ship => ship.IsAlive() && !ship.HasLeft).Select(ship => ship.Node).ToList();
        // A sunk ship whose texts are still up keeps her cell, as if she were still there.
        var sunk = seen.Keys.Where(ship => !standing.Contains(ship) && ToastMidMsg.Instance.HasTextsFor(ship));
        var banner = GuiManager.Instance.GetGui<RoundChangeGui>()?.Band;
        foreach (var (index, text) in texts.Index())
        {
            var (footprint, words) = (text.Footprint, text.msgLabel.Text);
            if (text.Followed is { } own && known.Add((text, words, own)))
            {
                Shown.Add((words, own, footprint));
                Told.Add((words, own));
            }
            if (text.Followed is null && knownTold.Add((text, words)))
                Told.Add((words, null));
            if (text.Followed is { } of)
                words = $"{words} of {seen.GetValueOrDefault(of).Name}{(standing.Contains(of) ? "" : " (sunk)")}";
            var clear = footprint.Inset(-margin);
            foreach (var label in labels.Labels)
            foreach (var (part, plate) in PlatesOf(label))
                if (plate.Width > 0 && clear.Overlaps(plate))
                    faults.Add($"{words} covers the {part} of {label.followUnit.Role.Name}");
            if (texts.Skip(index + 1).FirstOrDefault(other => other.Footprint.Overlaps(footprint)) is { } covered)
                faults.Add($"{words} covers {covered.msgLabel.Text}");
            if (banner is { } band && clear.Overlaps(band))
                faults.Add(
                    $"{words} at {footprint.Y:0}-{footprint.Bottom:0} covers the round banner at {band.Y:0}-{band.Bottom:0}"
                );
            if (panel?.Invoke() is { } open && clear.Overlaps(open))
                faults.Add($"{words} covers the panel");
            if (footprint.Height < 14)
                faults.Add($"{words} shrinks past reading");
            if (text.Followed is not { } ship || ScreenPlaceOf(ship) is not { } home)
                continue;
            foreach (var other in standing.Concat(sunk).Where(other => other != ship))
            {
                if (ScreenPlaceOf(other) is not { } there)
                    continue;
                var name = seen.GetValueOrDefault(other).Name;
                if (Rect.Around(there, cellMiddle).Overlaps(clear))
                    faults.Add($"{words} covers {name}");
                if (Vector2.Distance(footprint.Center, home) >= Vector2.Distance(footprint.Center, there))
                    faults.Add($"{words} stands nearer {name} than its own ship");
            }
        }
        return faults;
    }

    /// <summary>The offer to end the turn dims the map: it waits until the texts of the last shot have shown.</summary>
    void LookAtTheQuestion(List<string> faults)
    {
        var isAsking =
            GuiManager.Instance.GetGui<MessageBoxS>() is { IsOpened: true, Text: var text }
            && text.StartsWith("舰队行动完毕", StringComparison.Ordinal);
        if (
            isAsking
            && !asked
            && (ToastMidMsg.Instance.AwaitedCount > 0 || ToastMidMsg.Instance.m_WaitingMsgList.Count > 0)
        )
            faults.Add("the offer to end the turn covers texts that have not yet shown");
        asked = isAsking;
    }

    static IEnumerable<(string Part, Rect Plate)> PlatesOf(HudTemplate label)
    {
        if (ClientSetting.Current.showShipName == 1)
            yield return ("name", label.NamePlate);
        yield return ("type", label.TypePlate);
        yield return ("bars", label.BarsPlate);
    }

    Vector2? ScreenPlaceOf(Node ship)
    {
        if (ship.IsAlive() && ship.Parent is not null)
            return ship.ScreenPosition;
        return seen.TryGetValue(ship, out var last) && last.Map.IsAlive()
            ? Camera.Main.WorldToScreen(Vector2.Transform(last.Place, last.Map.WorldMatrix))
            : null;
    }
}
