/*
 * Paints the help pictures about orders, damage, matchups, weapon patterns, voyages and borrowed
 * fleets. Each page method receives a blank page through the Pages table and draws at fixed
 * coordinates. Later calls cover earlier ones, so panels and sea go down first, then ships and
 * sprites. The captions and figures are literal text, so a change to the game's rules must be
 * carried into them by hand.
 */
using static HexFleet.Data.Const;
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

// The pictures about maps and battles.
partial class HelpPictures
{
    static void Orders(Diagram page)
    {
        const double Radius = 24;
        // The stop shares its second coordinate with the ship and lies four along, so it just
        // passes the StepsTo(ship) <= 4 test below and takes the stronger tint. The enemy is at
        // least seven steps off, which leaves it outside the lit cells, as the third step needs.
        var (ship, stop, enemy) = (new HexCoord(2, 2), new HexCoord(6, 2), new HexCoord(9, 1));
        HexCoord[] island = [new(7, 0), new(8, 0), new(7, 4), new(8, 4), new(9, 3), new(9, 4)];
        page.Cells(
            38,
            28,
            Radius,
            Diagram.Block(12, 5),
            cell =>
                island.Contains(cell) ? Ink.Land
                : cell == enemy ? Diagram.Water.Mix(Ink.Enemy, 0.4)
                : cell.StepsTo(ship) <= 4 ? Diagram.Water.Mix(Ink.Ours, cell == stop ? 0.6 : 0.28)
                : Diagram.Water
        );
        // Pixel centres of the three cells. Counters, arrows and step numbers hang on these, so
        // moving a cell above moves them too.
        var (from, to, target) = (At(ship), At(stop), At(enemy));
        page.Counter(Hull.Destroyer, from.X, from.Y, 50);
        page.Counter(Hull.Destroyer, target.X, target.Y, 50, isOurs: false);
        page.Arrow(from.X + 30, from.Y, to.X - 8, to.Y, Ink.Paper);
        page.Arrow(to.X + 12, to.Y - 2, target.X - 30, target.Y + 6, Ink.Enemy);
        (string Title, string Note, (double X, double Y) Place)[] steps =
        [
            ("点自己的船", "亮起的格子都能去", from),
            ("点一格，试走位", "不满意就换一格", to),
            ("点敌舰，开火", "点自己则只移动", target),
        ];
        foreach (var (index, (title, note, place)) in steps.Index())
        {
            // Panels start at 16, 88 and 160; with a height of 64 that leaves gaps of 8. The same
            // number is drawn on the map and in the panel, which ties the text to its place.
            var y = 16 + index * 72;
            page.Step(index + 1, place.X, place.Y - 32);
            page.Panel(496, y, 268, 64);
            page.Step(index + 1, 528, y + 32);
            page.Title(644, y + 21, title);
            page.Note(644, y + 45, note);
        }

        // The origin 38, 28 and the radius must equal those passed to page.Cells, or the counters
        // drift off their cells.
        static (double X, double Y) At(HexCoord cell) => Diagram.Centre(38, 28, Radius, cell);
    }

    /// <summary>
    /// Compares three hits side by side. The figures are worked by hand: 40 against 50 gives 40 ÷
    /// 10 = 4, 60 against 50 gives (60 − 50) × 10 = 100, and the torpedo gives 60 × 5 = 300. The
    /// arrows are placed in page coordinates to suit panels at 16, 270 and 524, so they must move
    /// with the panels.
    /// </summary>
    static void Damage(Diagram page)
    {
        Case(16, "打不穿", "攻击 40，防御 50", "每发 40 ÷ 10 = 4", shot: 1, flooded: 0);
        Case(270, "击穿", "攻击 60，防御 50", "每发 10 × 10 = 100", shot: 2, flooded: 1);
        Case(524, "鱼雷", "攻击 60，隔舱 5", "每发 60 × 5 = 300", shot: 3, flooded: 3);
        // The first arrow stops at 106, above the deck at 113, and the quiet one leads away as a
        // ricochet. The later two end inside their hulls.
        page.Arrow(78, 72, 122, 106, Ink.Warning);
        page.Arrow(130, 104, 168, 70, Diagram.Quiet);
        page.Arrow(332, 72, 386, 128, Ink.Warning);
        page.Arrow(560, 146, 594, 146, Ink.Warning);

        // The shot number names the bullet sprite, and 3 also switches the panel to a torpedo that
        // runs level at the waterline instead of falling from above.
        void Case(double x, string title, string figures, string result, int shot, int flooded)
        {
            page.Panel(x, 16, 240, 208);
            page.Title(x + 120, 38, title);
            var (isTorpedo, hull) = (shot == 3, $"M{x + 50} 114h160l-22 42h-124z");
            page.Sketch.Rect(x + 1, 136, 238, 28, Diagram.Water);
            page.Sketch.Solid(hull, Ink.Gunmetal);
            using (page.Sketch.Inside(hull))
            {
                // Bays are 32 wide, and four bulkheads split the 160 of deck into five. A shell
                // floods from x + 114, the middle bay; a torpedo from x + 50, so three bays reach
                // x + 146. Clipping to the hull trims the water along the sloping ends, and zero
                // bays give no width.
                page.Sketch.Rect(x + (isTorpedo ? 50 : 114), 114, flooded * 32, 42, Ink.Enemy.Alpha(0.8));
                page.Sketch.Line(Repeat(4, bay => $"M{x + 82 + bay * 32} 114v42"), Ink.Night, 2);
            }
            page.Sketch.Rod($"M{x + 50} 113h160", Ink.Steel, 4);
            // Moving the origin first and drawing the sprite at 0, 0 makes it turn about its own
            // position.
            using (page.Sketch.At(x + (isTorpedo ? 22 : 48), isTorpedo ? 146 : 60, turn: isTorpedo ? 90 : 132))
                page.Sprite($"map/bullet_{shot}", 0, 0, 20);
            page.Note(x + 120, 182, figures);
            page.Note(x + 120, 206, result, Ink.Paper);
        }
    }

    /// <summary>
    /// The pairs form a ring: each prey is the next hunter, and the last prey is the first hunter
    /// again.
    /// </summary>
    static void Matchups(Diagram page)
    {
        (Hull Hunter, Hull Prey, string Title, string Note)[] pairs =
        [
            (Hull.LightCruiser, Hull.Destroyer, "巡洋舰打小船", "炮快，打得中"),
            (Hull.Destroyer, Hull.Submarine, "驱逐舰打潜艇", "带着深水炸弹"),
            (Hull.Submarine, Hull.Battleship, "潜艇打战列舰", "鱼雷不理会装甲"),
            (Hull.Battleship, Hull.LightCruiser, "战列舰打巡洋舰", "重炮一击就穿"),
        ];
        foreach (var (index, (hunter, prey, title, note)) in pairs.Index())
        {
            // Centres fall at 104, 294, 484 and 674, so panels 178 wide stand 12 apart.
            var x = 104 + index * 190;
            page.Panel(x - 88, 16, 178, 208);
            page.Ship(hunter, x, 72, 0.62);
            page.Arrow(x, 86, x, 108, Ink.Enemy);
            page.Ship(prey, x, 156, 0.55, facesLeft: true);
            page.Title(x, 184, title);
            page.Note(x, 208, note);
        }
    }

    static void Ranges(Diagram page)
    {
        const double Radius = 12.5;
        var (ship, target) = (new HexCoord(3, 3), new HexCoord(5, 2));
        // Three cells running outward from the ship through the target. Hits are coloured before
        // the reach is tested, so a cell that left the line would still show as struck.
        HexCoord[] ray = [new(4, 3), target, new(6, 2)];
        Pattern(0, "环形", "舰炮、导弹、舰载机", reaches: _ => true, hits: [target]);
        Pattern(1, "射线", "鱼雷只走直线", IsInLine, hits: [target]);
        Pattern(2, "溅射", "连带目标周围一格", reaches: _ => true, target.WithNeighbours);
        Pattern(3, "穿刺", "打穿一整条线", IsInLine, ray);

        bool IsInLine(HexCoord cell) => cell != ship && ship.InLineWith(cell);

        // Colours are chosen in order: ship, hit, reachable, out of reach. The ship must come
        // first, because a reach of "_ => true" accepts its cell as well. The map is cut to three
        // steps around it, enough for the splash around a target two steps away.
        void Pattern(int index, string title, string note, Func<HexCoord, bool> reaches, HexCoord[] hits)
        {
            var x = 104 + index * 190;
            page.Panel(x - 88, 10, 178, 220);
            page.Cells(
                x - 4.5 * Radius,
                18,
                Radius,
                Diagram.Block(7, 8).Where(cell => cell.StepsTo(ship) <= 3),
                cell =>
                    cell == ship ? Ink.Ours
                    : hits.Contains(cell) ? Ink.Enemy
                    : reaches(cell) ? Ink.Brass.Darker(0.25)
                    : Ink.Rule
            );
            page.Title(x, 188, title);
            page.Note(x, 212, note);
        }
    }

    static void Voyage(Diagram page)
    {
        // The cells start above the page, at -10, and the clip trims them to the rounded frame. It
        // covers just the next statement, so the route and icons are not clipped.
        using (page.Sketch.Inside(Rounded(0, 0, Diagram.Width, Diagram.Height, 10)))
            page.Cells(0, -10, 30, Diagram.Block(19, 6), _ => Diagram.Water.Darker(0.35));
        page.Sketch.Glow(400, 110, 150, 110, Ink.Good, 0.3);
        // Solid brass is the way already sailed and dashes are the way ahead, parting at 310, 150.
        // The corners repeat the coordinates in places, so move both together; the icons are
        // painted later and hide the joints.
        page.Sketch.Line("M70 130L190 80L310 150", Ink.Brass, 3);
        page.Sketch.Dashes("M310 150L410 60M310 150H500L700 140M500 150L540 56", Diagram.Quiet, 2.5, 3, 8);
        (string Icon, double X, double Y, string Name)[] places =
        [
            ("home", 70, 130, "起点：维修、换装"),
            ("story_done", 190, 80, "见闻"),
            ("battle_done", 310, 150, "打完的战斗"),
            ("support", 410, 60, "支援点"),
            ("battle", 500, 150, "战斗"),
            ("boss", 700, 140, "决战：打赢即通关"),
        ];
        foreach (var (icon, x, y, name) in places)
        {
            page.Sprite($"map/event_{icon}", x, y, 64);
            page.Note(x, y + 46, name, Ink.Paper);
        }
        // Kept out of the list because its note stands beside the icon rather than 46 below it.
        page.Sprite("map/event_elite", 540, 56, 64);
        page.Note(634, 56, "支线，可以不打", Ink.Paper);
        page.Sprite("map/fleet_main", 268, 132, 44);
    }

    static void Instance(Diagram page)
    {
        page.Panel(16, 16, 220, 208);
        page.Ship(Hull.LightCruiser, 126, 92, 0.7);
        page.Ship(Hull.Destroyer, 126, 152, 0.7);
        page.Title(126, 184, "借来的舰队");
        page.Note(126, 208, "不烧油，不用修");
        page.Arrow(244, 120, 270, 120);
        page.Panel(280, 16, 220, 208);
        page.Ship(Hull.Transport, 390, 92, 0.7, facesLeft: true);
        page.Sketch.Shape(Star(410, 72, 24, 10, points: 8), Ink.Lamp, Ink.Enemy, 2);
        foreach (var box in Enumerable.Range(0, 3))
            page.Sprite("map/box", 338 + box * 52, 136, 46);
        page.Title(390, 184, "击沉敌舰");
        page.Note(390, 208, "一条船，一只箱子");
        page.Arrow(508, 120, 534, 120);
        page.Panel(544, 16, 220, 208, Ink.Brass);
        // Range takes a start and a count, so the aluminium id serves as the number of items; the
        // run ends on aluminium when the money id is 1. Items fill rows of three: index 4 lands at
        // 654, 126.
        foreach (var (index, item) in Enumerable.Range(MONEY_CLASS_ID, ALUMINUM_CLASS_ID).Index())
            page.Item(item, 594 + index % 3 * 60, 62 + index / 3 * 64, 50);
        page.Title(654, 184, "战利品归你");
        page.Note(654, 208, "每天的次数有限");
    }
}
