/*
 * Registers a picture for each help page and draws those about the game's round, nations, upkeep,
 * formations, refits and trade routes. AddTo walks the Pages table and hands the gallery a
 * callback that paints the ground, wraps the sketch in a Diagram and calls the page's method. The
 * methods share no state beyond that Diagram. They place things at fixed coordinates, so related
 * numbers within a method have to change together.
 */
using static HexFleet.Data.Const;
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>The picture above each help page. This file has those about the port.</summary>
static partial class HelpPictures
{
    /// <summary>
    /// The alias becomes the end of the picture's name, as in instructions/Game1, so renaming one
    /// renames the picture. A new page method is drawn once it has a row here.
    /// </summary>
    static readonly (string Alias, Action<Diagram> Draw)[] Pages =
    [
        ("Game1", Round),
        ("Game2", Pennants),
        ("stage1", Orders),
        ("combat2", Damage),
        ("Fleet1", Upkeep),
        ("Fleet2", Formation),
        ("Fleet3", Transfer),
        ("Role1", Matchups),
        ("Role2", Ranges),
        ("stage3", Voyage),
        ("stage2", Instance),
        ("Route1", RouteYield),
        ("Route2", RouteCrew),
    ];

    /// <summary>To be called last, since these are put together from the other pictures.</summary>
    public static void AddTo(Gallery gallery, ContentOutput output)
    {
        // Each pass has its own alias and draw, so a callback still paints the right page if it
        // runs after the loop has ended.
        foreach (var (alias, draw) in Pages)
            gallery.Add(
                $"instructions/{alias}",
                Diagram.Width,
                Diagram.Height,
                sketch =>
                {
                    // The ground goes first, since the page is painted over it.
                    sketch.Rect(0, 0, Diagram.Width, Diagram.Height, Ink.Night, 10);
                    draw(new(sketch, output));
                }
            );
    }

    static void Round(Diagram page)
    {
        (string Title, string Note)[] stations =
        [
            ("出击", "烧燃油，沿海图前进"),
            ("战斗", "击沉敌舰，收下箱子"),
            ("回港", "用钢铁和弹药修整"),
            ("壮大", "买船、换装、改造"),
        ];
        // Panels are centred at 105, 295, 485 and 675. Each station after the first draws the
        // arrow that leads in from its left neighbour, within the gap of 34 between panels.
        foreach (var (index, (title, note)) in stations.Index())
        {
            var x = 105 + index * 190;
            page.Panel(x - 78, 16, 156, 164);
            page.Title(x, 132, title);
            page.Note(x, 160, note);
            if (index > 0)
                page.Arrow(x - 107, 98, x - 86, 98);
        }
        // The art differs in number and size from station to station, so it is placed outside the
        // loop and repeats the panel centres by hand.
        page.Sprite("map/fleet_main", 105, 68, 84);
        page.Sprite("map/event_battle", 275, 66, 80);
        page.Sprite("map/box", 332, 84, 48);
        page.Sprite("map/event_home", 485, 68, 84);
        page.Ship(Hull.Battleship, 675, 92, 0.6);
        // The way back from the last station to the first. The line breaks between 465 and 315 to
        // leave room for the note centred at 390, and the arrow then turns up to the first panel.
        page.Sketch.Line("M675 186v24H465M315 210H105", Ink.Brass, 2.5);
        page.Arrow(105, 210, 105, 189);
        page.Note(390, 210, "驶向下一片海域", Ink.Paper);
    }

    static void Pennants(Diagram page)
    {
        foreach (var index in Enumerable.Range(0, 15))
        {
            // Five to a row: index 7 is column 2 of row 1, at 238, 108. The number index + 1 picks
            // both the pennant and the name, so the two cannot part.
            var (x, y) = (62 + index % 5 * 88, 36 + index / 5 * 72);
            page.Sprite($"normal/nation_{index + 1}", x, y, 54);
            page.Note(x, y + 32, Nations.NameOf((MyRoleNation)(index + 1)), Ink.Paper);
        }
        page.Panel(480, 16, 284, 208);
        page.Title(622, 40, "品质");
        // Grades run from 512 to 732, which is where the two notes below stand. The count must not
        // exceed the quality pictures that Badges registers.
        foreach (var grade in Enumerable.Range(1, 6))
            page.Sprite($"normal/quality_{grade}", 468 + grade * 44, 80, 40);
        page.Note(512, 114, "普通");
        page.Arrow(542, 114, 700, 114, Diagram.Quiet);
        page.Note(732, 114, "难得");
        page.Title(622, 148, "星级");
        page.Sprite("normal/stars_1", 580, 176, 128);
        page.Note(706, 176, "第一章");
        page.Sprite("normal/stars_8", 580, 202, 128);
        page.Note(706, 202, "第八章");
    }

    static void Upkeep(Diagram page)
    {
        Berth(16, "战斗之后", hp: 0.3, ammunition: 0.2);
        Berth(514, "维修之后", hp: 1, ammunition: 1);
        // Smoke and the fire mark from BattleIcons go on after the berth, so they lie over the
        // damaged ship.
        page.Sketch.Glow(150, 78, 30, 34, Ink.Steel, 0.7);
        page.Sprite("buff/Icon101", 186, 96, 30);
        page.Item(IRON_CLASS_ID, 318, 72);
        page.Note(412, 72, "1 钢铁 = 1 生命", Ink.Paper);
        page.Arrow(286, 120, 492, 120);
        page.Item(BOMB_CLASS_ID, 318, 168);
        page.Note(412, 168, "1 弹药 = 1 载弹", Ink.Paper);

        // The values for hp and ammunition are shares of a full bar. Anything under 1 turns the
        // life bar to the enemy's red, while the ammunition bar keeps its colour.
        void Berth(double x, string title, double hp, double ammunition)
        {
            page.Panel(x, 16, 250, 208);
            page.Title(x + 125, 40, title);
            page.Ship(Hull.HeavyCruiser, x + 125, 138, 0.95);
            page.Note(x + 36, 172, "生命");
            page.Bar(x + 64, 167, 166, hp, hp < 1 ? Ink.Enemy : Ink.Good);
            page.Note(x + 36, 200, "载弹");
            page.Bar(x + 64, 195, 166, ammunition, Ink.Brass);
        }
    }

    static void Formation(Diagram page)
    {
        // The two frames span 16 to 500 and 280 to 764, so they overlap from 280 to 500. The
        // column at 390 is the middle of that overlap, and the others are centred in what is left
        // on either side. Faint fills let both tints show where they cross.
        page.Sketch.Shape(Rounded(16, 16, 484, 196, 12), Ink.Brass.Alpha(0.1), Ink.Brass, 1.5);
        page.Sketch.Shape(Rounded(280, 28, 484, 196, 12), Ink.Ours.Alpha(0.1), Ink.Ours, 1.5);
        Column(
            148,
            "只进主力",
            Ink.Brass,
            ["战列舰", "航空母舰", "巡洋舰"],
            Hull.Battleship,
            Hull.Carrier,
            Hull.LightCruiser
        );
        Column(
            390,
            "两边都行",
            Ink.Paper,
            ["驱逐舰", "轻型航母", "辅助船"],
            Hull.Destroyer,
            Hull.LightCarrier,
            Hull.Tanker
        );
        Column(632, "只进前卫", Ink.Ours, ["护卫舰", "鱼雷艇", "潜艇"], Hull.Frigate, Hull.Boat, Hull.Submarine);

        // Names and hulls are paired by position. A name too few throws on names[row], and a name
        // too many is left out.
        void Column(double x, string title, string color, string[] names, params Hull[] hulls)
        {
            page.Title(x, 48, title, color);
            foreach (var (row, hull) in hulls.Index())
            {
                page.Ship(hull, x - 38, 104 + row * 46, 0.52);
                page.Note(x + 66, 94 + row * 46, names[row], Ink.Paper);
            }
        }
    }

    static void Transfer(Diagram page)
    {
        page.Panel(16, 16, 250, 140);
        page.Title(141, 38, "现在", Ink.Paper);
        // The same hull is drawn in both panels and just the model's era and a slight scale
        // differ, so it reads as one ship refitted.
        page.Ship(Hull.LightCruiser, 141, 134, 0.9, ShipModel.SteamEra);
        page.Panel(514, 16, 250, 140, Ink.Brass);
        page.Title(639, 38, "改造后");
        page.Ship(Hull.LightCruiser, 639, 134, 1, ShipModel.RadarEra);
        page.Sprite("ui/level", 330, 56, 34);
        page.Item(MONEY_CLASS_ID, 390, 56);
        page.Item(ALUMINUM_CLASS_ID, 450, 56);
        page.Arrow(286, 96, 492, 96);
        page.Note(390, 122, "等级达标，材料备齐", Ink.Paper);
        page.Arrow(60, 162, 60, 180, Diagram.Quiet);
        page.Sprite("ui/store", 60, 206, 32);
        page.Note(166, 204, "原有装备退回仓库", Ink.Paper);
        page.Note(639, 188, "等级和经验不变", Ink.Good);
        page.Note(639, 212, "带着新的标准装备", Ink.Paper);
    }

    static void RouteYield(Diagram page)
    {
        // Time runs along x: 70 is departure, 560 is 24 hours and 315, halfway, is 12. After 560
        // the line is level. The fill reuses the path and closes it down to the axis at 196, so
        // curve and area cannot differ.
        const string Growth = "M70 196L560 64H740";
        page.Sketch.Fill(Growth + "V196z", page.Sketch.Down(Ink.Brass.Alpha(0.4), Ink.Brass.Alpha(0.04)));
        page.Sketch.Line(Growth, Ink.Brass, 3);
        page.Sketch.Dashes("M560 64V196", Diagram.Quiet, 1.5, 4, 6);
        page.Arrow(70, 196, 752, 196, Diagram.Quiet);
        page.Arrow(70, 196, 70, 24, Diagram.Quiet);
        page.Note(40, 36, "收益");
        page.Note(70, 218, "出发");
        page.Note(315, 218, "12 小时");
        page.Note(560, 218, "24 小时", Ink.Paper);
        page.Title(654, 40, "攒满了，不再增加");
        page.Item(OIL_CLASS_ID, 628, 132, 48);
        page.Item(IRON_CLASS_ID, 684, 132, 48);
        page.Note(250, 56, "每分钟都在挣，关掉游戏也不停", Ink.Paper);
        // The line climbs 132 over 490, about 15 degrees, so this turn sets the ship along the
        // slope.
        using (page.Sketch.At(290, 134, turn: -15))
            page.Ship(Hull.Transport, 0, 0, 0.6);
    }

    static void RouteCrew(Diagram page)
    {
        page.Panel(16, 16, 190, 208);
        page.Title(111, 40, "后备舰船", Ink.Paper);
        page.Ship(Hull.Transport, 111, 102, 0.55);
        page.Ship(Hull.Tanker, 111, 152, 0.55);
        // The fade ends with this one ship; the note below it is drawn at full strength.
        using (page.Sketch.Faded(0.4))
            page.Ship(Hull.Destroyer, 111, 194, 0.55);
        page.Note(111, 209, "舰种不对，不收");
        page.Arrow(216, 120, 256, 120);
        page.Panel(268, 16, 496, 208, Ink.Brass);
        page.Title(516, 40, "一条航线最多六条船");
        Lane(116, Hull.Transport, count: 2, IRON_CLASS_ID, "两份产量");
        Lane(192, Hull.Tanker, count: 1, OIL_CLASS_ID, "一份产量");

        // Draws one ship and one item for each berth, so yield visibly follows crew. Ships stand
        // 134 apart from 350 and the arrow starts at 558, so a third ship, at 618, would run into
        // it. The note is fixed text and must be matched to count.
        void Lane(double y, Hull hull, int count, int item, string note)
        {
            foreach (var berth in Enumerable.Range(0, count))
            {
                page.Ship(hull, 350 + berth * 134, y, 0.55);
                page.Item(item, 630 + berth * 26, y - 16);
            }
            page.Arrow(558, y - 16, 598, y - 16, Diagram.Quiet);
            page.Note(718, y - 16, note, Ink.Paper);
        }
    }
}
