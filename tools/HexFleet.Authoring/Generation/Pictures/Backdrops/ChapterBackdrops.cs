/*
 * Paints one seascape for each campaign chapter and puts them in the gallery under numbered names.
 * AddTo pairs each method in Chapters with its place in the list, and the gallery receives the
 * method itself as the way to draw that picture. Each scene builds one Seascape on the sketch it
 * is given and works from back to front, from sky and sea through land and ships to the vignette.
 * Later strokes cover earlier ones, so the order of calls is the order of depth. Coordinates run
 * to the right and downwards, so a larger waterline lies nearer the viewer.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>One view for each chapter of the campaign.</summary>
static class ChapterBackdrops
{
    /// <summary>
    /// The position in this list is the chapter's number in the picture's name. A new chapter goes
    /// at the end, because one put in the middle would rename all the pictures after it.
    /// </summary>
    static readonly Action<Sketch>[] Chapters =
    [
        LightsOut,
        HiredFlags,
        NorthWind,
        IceLine,
        Foreclosure,
        LongNight,
        FifteenFlags,
        Ledger,
    ];

    public static void AddTo(Gallery gallery)
    {
        // Index counts from 0 and the names from 1, so LightsOut becomes backdrop/chapter_1 and
        // Ledger, at index 7, backdrop/chapter_8.
        foreach (var (index, draw) in Chapters.Index())
            gallery.Add($"backdrop/chapter_{index + 1}", Seascape.Width, Seascape.Height, draw);
    }

    static void LightsOut(Sketch sketch)
    {
        var view = new Seascape(sketch, 400, "#BFE6E0");
        view.Sky("#081A2E", "0.6 #17465E", "#4C8C94");
        view.Stars(240, 360);
        view.Sun(800, 220, 40);
        view.Streaks(7, 150, 370, "#23526A");
        view.Sea("#3D7A86", "0.2 #184660", "#081C2E");
        view.Hills(-200, 520, 402, 50, "#245468");
        view.Hills(980, 1500, 402, 40, "#245468");
        view.Glitter(800, 110);
        // Runs from far to near, so that a nearer sandbar covers a farther one. One size scales
        // both bank and tower: at 0.34 the bank is 71 to either side of its middle. The tower's
        // foot is 3 above the bank's line, and the null lamp leaves out glow and beam and darkens
        // the tower.
        foreach (var (x, y, size) in new[] { (520, 414, 0.34), (1070, 446, 0.7), (290, 486, 1.2) })
        {
            view.Sandbar(x, y, 210 * size, "#2C5560");
            view.Light(x, y - 3, size, "#143246", lamp: null);
        }
        view.Mist(420, "#9CCFD0");
        view.Ship(new(Hull.Corvette, 0, 10), 740, 500, 1.8, "#102A3E", 0.25, mirrored: true);
        view.Reeds(-120, 330, 290, "#06141F");
        view.Reeds(980, 1380, 250, "#06141F");
        view.Vignette();
    }

    static void HiredFlags(Sketch sketch)
    {
        var view = new Seascape(sketch, 410, "#FFE0A0");
        view.Sky("#35577A", "0.5 #C79A78", "#FAD48E");
        view.Sun(620, 290, 36);
        view.Streaks(8, 70, 340, "#C98E6E", 0.6);
        view.Sea("#E0B884", "0.2 #5B8085", "#12344A");
        view.Crag(400, 414, 150, 130, "#B08870");
        view.Crag(900, 416, 190, 180, "#A67C6A");
        // The foot stands on the crag drawn just before, whose top is at 416 - 180 = 236; the 2
        // units of overlap leave no gap under the tower. Move or resize that crag and this foot
        // must follow.
        view.Light(880, 238, 0.36, "#8A6A62");
        view.Glitter(620, 120);
        view.Ship(new(Hull.Destroyer, 0, 1), 420, 432, 0.5, "#6E5858", mirrored: true);
        view.Crag(170, 462, 250, 290, "#6E5052");
        view.Crag(1170, 480, 260, 350, "#5E454C");
        view.Ship(new(Hull.LightCruiser, 0, 14), 650, 516, 1.9, "#33303F", 0.25, mirrored: true);
        view.Crag(-30, 680, 230, 300, "#2C2838");
        view.Crag(1270, 720, 200, 130, "#242434");
        view.Birds(620, 190, 11, "#40323E");
        view.Vignette();
    }

    static void NorthWind(Sketch sketch)
    {
        var view = new Seascape(sketch, 410, "#DCE6C8");
        view.Sky("#18242F", "0.6 #485E68", "#AEBBA6");
        sketch.Glow(330, 380, 480, 200, "#F3E9B8", 0.6);
        view.CloudBank(380, 1500, 400, 300, "#3F5260");
        view.CloudBank(640, 1560, 420, 190, "#2E404E");
        view.Streaks(12, 20, 250, "#22303C");
        view.Sea("#7A918A", "0.16 #34545C", "#0E222E");
        view.Glitter(330, 120);
        view.Sandbar(90, 440, 260, "#8E8A55");
        // The beam is measured before scaling, so 700 at scale 0.5 reaches 350 to the right of the
        // tower.
        view.Light(130, 436, 0.5, "#4A5C60", 700);
        view.Ship(new(Hull.Battlecruiser, 1), 1120, 424, 0.7, "#3A4E5A", mirrored: true);
        view.Ship(new(Hull.Transport, 0), 370, 446, 0.8, "#3A5056", mirrored: true);
        // Drawn ahead of the battleship, so that the smoke hangs behind its upper works instead of
        // over them.
        view.Smoke(850, 390, 56, "#18242F");
        view.Ship(new(Hull.Battleship, 1, 1), 820, 516, 2.5, "#1C2E3A", 0.22, mirrored: true);
        view.Fall(320, 34, 1, 0.15);
        view.Reeds(-100, 300, 200, "#1A2620");
        view.Vignette();
    }

    static void IceLine(Sketch sketch)
    {
        var view = new Seascape(sketch, 420, "#C4F2F0");
        view.Sky("#07132B", "0.6 #14365C", "#4C86A8");
        view.Stars(260, 380);
        view.Aurora(230, "#7A8CF5");
        view.Aurora(300, "#55F0B8");
        view.Sea("#3F7C98", "0.2 #143A5C", "#081A30");
        view.Hills(-300, 640, 422, 130, "#7FA9C8");
        view.Hills(700, 1500, 422, 80, "#6A97BA");
        view.Glitter(600, 160, "#6FF0C8");
        view.Crag(1040, 460, 190, 120, "#8DB9D6");
        // Stands on the ice crag, whose top is at 460 - 120 = 340. The negative beam points left
        // and reaches 800 * 0.8 = 640, to about x = 390.
        view.Light(1030, 342, 0.8, "#6A97BA", -800);
        // The floes spread from the horizon to the bottom edge, so the cruiser and the near crag
        // come after them or ice would lie across their sides.
        view.Floes(56);
        view.Ship(new(Hull.HeavyCruiser, 1, 20), 560, 510, 2.1, "#1A3654", 0.4);
        view.Crag(60, 600, 170, 150, "#6F9FC2");
        view.Fall(200, 0.1, 2.6, 0.55);
        view.Vignette();
    }

    static void Foreclosure(Sketch sketch)
    {
        var view = new Seascape(sketch, 410, "#FF9E5E");
        view.Sky("#24172F", "0.5 #7C2F44", "#F5864C");
        view.Sun(760, 340, 66);
        view.Streaks(11, 60, 370, "#5A2640");
        view.Sea("#C9623F", "0.17 #562A42", "#150F22");
        view.Hills(-400, 520, 414, 170, "#57283F");
        view.Glitter(760, 150);
        // Smoke and fire glow come before the crane, town and quay, which then stand as dark
        // shapes against them.
        view.Smoke(300, 350, 70, "#24172F");
        sketch.Glow(290, 400, 170, 80, "#FF8A3D", 0.8);
        view.Crane(410, 436, 0.85, "#2A182E");
        view.Town(-10, 350, 434, 0.9, "#301B33");
        view.Quay(0, 480, 436, 0.7, "#24172F");
        view.Ship(new(Hull.Carrier, 2), 1130, 422, 0.8, "#54263C", mirrored: true);
        view.Ship(new(Hull.HeavyCruiser, 2), 620, 420, 0.55, "#66293E", mirrored: true);
        view.Ship(new(Hull.Battleship, 2, 0, true), 890, 510, 2.2, "#24172F", 0.2, mirrored: true);
        view.Ship(new(Hull.Corvette, 1, 11), 330, 580, 1.3, "#1C1428", 0.2, mirrored: true);
        view.Birds(560, 200, 6, "#24172F");
        view.Vignette();
    }

    static void LongNight(Sketch sketch)
    {
        var view = new Seascape(sketch, 410, "#9DB4F0");
        view.Sky("#050B1E", "0.6 #141F4A", "#38447E");
        view.Stars(520, 400);
        view.Crescent(980, 150);
        view.Sea("#2C3970", "0.2 #121E48", "#050C1E");
        view.Smoke(200, 215, 54, "#5A3350");
        sketch.Glow(205, 236, 150, 110, "#FF6A3D", 0.7);
        // The mountain, its crater rim between x = 176 and 232 at a height of 236. Smoke and glow
        // are already drawn, so the slope hides their lower parts; the two lava streams follow on
        // top and fade out downhill, as their second colour has an alpha of 00.
        sketch.Fill("M-140 412Q90 360 176 236l22 8l34 -8Q320 366 540 412z", sketch.Down("#35244A", "#141A3E"));
        sketch.Line("M198 246q-6 34 -26 54t-24 46M212 244q10 36 2 56t22 44", sketch.Down("#FFB060", "#FF4A2D00"), 3);
        // A chain of lighthouses from far to near, all placed by size. At 0.6 the crag's foot is
        // at 440 and its top at 440 - 26.4 = 413.6, while the tower's foot is at 414.8, just
        // inside the rock. The beam shrinks with the tower, to 420 * 0.6 = 252 here.
        foreach (var (x, size) in new[] { (560, 0.16), (690, 0.2), (850, 0.27), (1020, 0.38), (1190, 0.6) })
        {
            view.Glitter(x, 60 * size, Ink.Lamp);
            view.Crag(x, 410 + size * 50, 130 * size, 44 * size, "#161E46");
            view.Light(x, 410 + size * 8, size, "#222C5C", -420);
        }
        view.Ship(new(Hull.Carrier, 2, 12), 560, 520, 2.4, "#121B3E", 0.26);
        // Fighters get no reflection from Ship, so the y given here is simply their place in the
        // sky.
        foreach (var (x, y) in new[] { (720, 270), (640, 236), (800, 222) })
            view.Ship(new(Hull.Fighter, 1), x, y, 0.3, "#4A5896");
        view.Vignette();
    }

    static void FifteenFlags(Sketch sketch)
    {
        var view = new Seascape(sketch, 420, "#FFF0C8");
        view.Sky("#24609C", "0.6 #7DB8DA", "#FBE6C0");
        view.Sun(220, 330, 30);
        view.CloudBank(480, 1420, 420, 220, "#D5E2EE");
        view.CloudBank(-200, 640, 424, 80, "#E9E4E0");
        view.Sea("#9CCAD6", "0.16 #3487B0", "#0F3A60");
        view.Hills(900, 1600, 422, 70, "#6C9CB8");
        view.Glitter(220, 130);
        // Clarity rises as the ships come nearer, from 0.3 and 0.4 near the horizon to 0.75 in
        // front, so the far hulls sink into the haze and the near ones show their own paint.
        view.Ship(new(Hull.Carrier, 3, 11), 1060, 440, 0.95, "#5A86A8", 0.4);
        view.Ship(new(Hull.Frigate, 2, 13), 420, 436, 0.6, "#6A94B2", 0.3);
        view.Ship(new(Hull.Battleship, 2, 15), 230, 476, 1.15, "#45719A", 0.5);
        view.Ship(new(Hull.LightCruiser, 3, 18), 720, 530, 2.4, "#2C547C", 0.75);
        view.Ship(new(Hull.Boat, 2, 10), 1130, 590, 1, "#2C547C", 0.75);
        view.Birds(1000, 270, 6, Ink.White);
        // Hung after the ships and birds so that nothing crosses it, but before the vignette,
        // which shades it with the rest.
        Bunting(sketch);
        view.Vignette();
    }

    /// <summary>The pennants of all the nations on one halyard.</summary>
    static void Bunting(Sketch sketch)
    {
        sketch.Line("M0 90Q640 290 1280 50", "#1C3350", 2.4);
        foreach (var (index, pennant) in Pennant.All.Index())
        {
            // The half step centres each pennant in its own share of the line, so none hangs at
            // the very end. With the curve's control point at half its width, x grows evenly with
            // this fraction, and along * Width lies on the halyard as long as the width is the
            // 1280 written in the path.
            var along = (index + 0.5) / Pennant.All.Length;
            // The height of the halyard's curve at this fraction, from the same 90, 290 and 50 as
            // the path above: halfway it is the middle of 190 and 170, or 180. Change the path and
            // these numbers together.
            var y = double.Lerp(double.Lerp(90, 290, along), double.Lerp(290, 50, along), along);
            // The tilt follows the slope of the line in degrees: about 17 down at the left end, -2
            // in the middle and -21 at the right.
            using (sketch.At(along * Seascape.Width, y, 1.5, 17 - along * 38))
                pennant.Hang(sketch);
        }
    }

    static void Ledger(Sketch sketch)
    {
        const string Machine = "#5FF5E0";
        var view = new Seascape(sketch, 430, "#F5C0B0");
        view.Sky("#0A0C26", "0.55 #32285C", "0.85 #80527E", "#E89A8A");
        view.Stars(260, 340);
        view.Streaks(7, 170, 400, "#40306A");
        // This centre is the lamp of the lighthouse below, which comes to 394 - 156 * 1.37, or
        // about 180, at the same x. The rings go in before sea, hills and tower, so that they
        // stand behind them.
        using (sketch.At(840, 180))
        {
            sketch.Glow(0, 0, 300, 300, Machine, 0.22);
            sketch.Line(Disc(0, 0, 92) + Disc(0, 0, 150) + Spokes(24, 92, 150), Machine.Alpha(0.22), 1.2);
            // A circle of radius 120 is about 754 round and one mark with its gap takes 31.4,
            // which gives 24 marks, as many as there are spokes.
            sketch.Dashes(Disc(0, 0, 120), Machine.Alpha(0.55), 9, 0.1, 31.3);
        }
        view.Sea("#94658A", "0.16 #2C2A5A", "#090C24");
        view.Hills(380, 860, 436, 60, "#2E2854");
        view.Hills(820, 1400, 436, 84, "#2E2854");
        view.Glitter(840, 90, Machine);
        view.Crag(840, 456, 150, 66, "#1D1B42");
        view.Light(840, 394, 1.37, "#2E2854", -620, Machine);
        view.Ship(new(Hull.Destroyer, 3), 1110, 478, 0.9, "#1B1A40", mirrored: true);
        view.Ship(new(Hull.HeavyCruiser, 3), 620, 456, 0.6, "#242048", mirrored: true);
        foreach (var (x, y) in new[] { (1080, 280), (1160, 240), (600, 320) })
            view.Ship(new(Hull.Fighter, 3), x, y, 0.26, "#1B1A40", mirrored: true);
        view.Sandbar(960, 590, 300, "#54446A");
        view.Ship(new(Hull.Battleship, 2, 12), 110, 466, 1, "#242450", 0.1);
        view.Ship(new(Hull.Frigate, 2, 10), 270, 540, 1.7, "#171A40", 0.22);
        // The glow lies under the boat drawn next, which shows dark against it.
        sketch.Glow(590, 520, 110, 90, Ink.Lamp, 0.6);
        view.Ship(new(Hull.Boat, 0, 10), 580, 556, 0.8, "#171A40", 0.3);
        view.Vignette();
    }
}
