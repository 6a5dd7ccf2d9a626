/*
 * Draws the views behind the login form, the home port and the fleet screens, and registers them
 * in the gallery together with the chart that SeaChart draws. Each view is built on its own
 * Seascape from the farthest layer to the nearest, so moving a call changes what covers what.
 * Shading meant for the whole scene comes last, just before the vignette.
 */
namespace HexFleet.Dev;

/// <summary>What stands behind the login form, the home port, the lists and the fleet screens.</summary>
static class HomeBackdrops
{
    public static void AddTo(Gallery gallery)
    {
        gallery.Add("backdrop/login", Seascape.Width, Seascape.Height, Login);
        gallery.Add("backdrop/port", Seascape.Width, Seascape.Height, Port);
        gallery.Add("backdrop/dock", Seascape.Width, Seascape.Height, Dock);
        gallery.Add("backdrop/chart", Seascape.Width, Seascape.Height, SeaChart.Draw);
    }

    static void Login(Sketch sketch)
    {
        var view = new Seascape(sketch, 470, "#FFC98A");
        view.Sky("#08162A", "0.45 #16345A", "0.8 #4A5A82", "#D9906A");
        view.Stars(260, 380);
        sketch.Glow(860, 470, 560, 210, "#FFB070", 0.7);
        view.CloudBank(520, 1400, 470, 120, "#5B5A84");
        view.Streaks(7, 200, 430, "#33456E", 0.6);
        view.Sea("#6A6683", "0.14 #23436A", "#08182B");
        view.Hills(-200, 420, 472, 60, "#2A3C5F");
        view.Hills(470, 760, 472, 24, "#424B70");
        view.Light(610, 456, 0.13, "#424B70");
        view.Glitter(840, 130);
        view.Ship(new(Hull.Transport, 0), 700, 492, 0.46, "#2A3A5C");
        view.Ship(new(Hull.LightCruiser, 1), 868, 506, 0.66, "#22345A");
        // The lighthouse stands well inside the right edge, so that a 4:3 window, which loses an eighth of each side, keeps it.
        view.Crag(1020, 540, 200, 130, "#1B2C48");
        // The foot is set 2 into the crag, whose top is at 540 - 130 = 410, and the lamp comes to
        // 412 - 156 * 1.42, or about 190. The beam sweeps left for 640 * 1.42, about 909 units.
        view.Light(1014, 412, 1.42, "#3A4668", -640);
        view.Town(1054, 1070, 400, 0.8, "#243452");
        view.Crag(1142, 586, 120, 70, "#12213A");
        view.Crag(1270, 566, 150, 100, "#16263F");
        view.Ship(new(Hull.Destroyer, 1, 10), 760, 630, 2.25, "#22345A", 0.66);
        view.Birds(900, 300, 5, "#101F38");
        // Darkens the left side, fading from about 0.69 opacity to nothing at x = 700. It comes
        // after the ships so that they are dimmed too.
        sketch.Rect(0, 0, 700, Seascape.Height, sketch.Across("#08162AB0", "#08162A00"));
        view.Vignette();
    }

    static void Port(Sketch sketch)
    {
        var view = new Seascape(sketch, 410, "#FFC27D");
        view.Sky("#122648", "0.4 #3C4C7E", "0.72 #B0708A", "#FFB56E");
        view.Stars(90, 170);
        view.Sun(690, 384, 34);
        view.CloudBank(760, 1400, 410, 130, "#8A6488");
        view.Streaks(9, 90, 350, "#6A5688");
        view.Sea("#E39A72", "0.13 #6F5F86", "0.45 #27446B", "#0C2038");
        view.Hills(820, 1500, 412, 70, "#6B5880");
        view.Hills(-420, 620, 414, 230, "#554E7C");
        view.Hills(-380, 500, 430, 170, "#383E68");
        view.Glitter(690, 120);
        view.Ship(new(Hull.Transport, 0, 1), 820, 426, 0.42, "#54496F", mirrored: true);
        // The rows of houses step down the hill, each lower, larger and darker than the one
        // before. The walls go 14 scaled units below their foot, and the next row or the quay
        // covers those ends, so the rows must stay in this order.
        view.Town(-10, 250, 362, 0.62, "#383E68");
        view.Town(-20, 360, 402, 0.78, "#2E355C");
        view.Crane(452, 448, 0.86, "#232B4E");
        view.Town(-10, 390, 446, 1, "#252D52");
        view.Quay(0, 540, 448, 0.8, "#1D2646");
        view.Crag(1060, 470, 84, 34, "#262C50");
        view.Quay(1080, 1280, 452, 0.75, "#232B4E");
        // The crag's top is at 470 - 34 = 436, and the foot at 440 sinks a little into it.
        view.Light(1056, 440, 0.95, "#4A4670", -640);
        view.Ship(new(Hull.Corvette, 0, 12), 930, 512, 0.95, "#232F52", 0.2, mirrored: true);
        view.Ship(new(Hull.HeavyCruiser, 1, 15), 560, 596, 2.5, "#3A3660", 0.68);
        view.Birds(820, 230, 7, "#2A2C52");
        view.Reeds(1060, 1360, 230, "#0A1628");
        view.Reeds(-90, 150, 170, "#0A1628");
        view.Vignette();
    }

    static void Dock(Sketch sketch)
    {
        var view = new Seascape(sketch, 520, "#6FA8D0");
        view.Sky("#0B1B2B", "#1C3F60");
        view.Stars(80, 300);
        view.Sea("#173652", "#091827");
        view.Town(-10, 1280, 500, 1.1, "#15304A");
        // The fleet screens' berths and cards stand over the cranes' cabs, so these work by night unlit.
        view.Crane(200, 510, 2.1, "#0F2439", lit: false);
        view.Crane(1120, 510, 2.4, "#0F2439", mirrored: true, lit: false);
        view.Quay(0, 1280, 506, 1.3, "#10263C");
        view.Ship(new(Hull.Battleship, 1), 640, 604, 3.6, "#173450", 0.08);
        // A veil of night over the finished scene, at 0.55, which mutes ship, cranes and quay
        // alike; anything drawn after it would stand out at full strength.
        sketch.Rect(0, 0, Seascape.Width, Seascape.Height, Ink.Night.Alpha(0.55));
        view.Vignette();
    }
}
