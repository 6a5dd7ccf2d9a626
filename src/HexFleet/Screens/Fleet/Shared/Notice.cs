using HexFleet.Shell.Notices;

namespace HexFleet.Screens.Fleet.Shared;

/// <summary>Notices of the two lengths that these screens use.</summary>
static class Notice
{
    /// <summary>Shows nothing for an empty text.</summary>
    public static void Brief(string text)
    {
        if (text != "")
            SystemNotify.ShowNotify(text, 2);
    }

    public static void Long(string text) => SystemNotify.ShowNotify(text, 3);

    /// <summary>Tells what a repair and resupply has used up, if anything.</summary>
    public static void Spent(int steel = 0, int ammunition = 0) =>
        Brief((steel > 0 ? $"消耗钢铁 {steel}" : "") + (ammunition > 0 ? $"\n消耗弹药 {ammunition}" : ""));
}
