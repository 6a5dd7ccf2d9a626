namespace HexFleet.Screens.Kit;

/// <summary>
/// Which screen draws over which. A screen ranks above any that opens it: within a band, add 1 for each screen that
/// stands between.
/// </summary>
public static class DrawOrder
{
    public const int MapBar = 100;
    public const int RoundBanner = 200;
    public const int HomePort = 300;

    /// <summary>Also the screens that carry only music.</summary>
    public const int FullScreen = 1000;
    public const int Spoils = 2000;
    public const int Popup = 3000;
    public const int PopupOfPopup = 4000;
    public const int EquipDetail = 5000;
    public const int HelpAndSettings = 6000;
    public const int Box = 7000;
    public const int Conversation = 8000;
    public const int Story = 8100;
    public const int Guide = 9000;

    /// <summary>A trouble with the player's files: it comes before the stories and the guide, which wait for it.</summary>
    public const int Trouble = 9500;
    public const int Notice = 9900;

    /// <summary>The question on quitting with a save unwritten: whatever else is open, the player must see it.</summary>
    public const int Quitting = 9950;
}
