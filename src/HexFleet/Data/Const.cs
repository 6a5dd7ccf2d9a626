namespace HexFleet.Data;

/// <summary>Resource folders, and the class ids of the seven stocks in the bag.</summary>
public static class Const
{
    public const string CONFIG_PATH = "Bundles/Config/";
    public const string LANGUAGE_PATH = "Localization/";

    public const int MONEY_CLASS_ID = 1;
    public const int DIAMOND_CLASS_ID = 2;
    public const int OIL_CLASS_ID = 3;
    public const int BOMB_CLASS_ID = 4;
    public const int IRON_CLASS_ID = 5;
    public const int ALUMINUM_CLASS_ID = 6;
    public const int MAGIC_CLASS_ID = 7;
}
