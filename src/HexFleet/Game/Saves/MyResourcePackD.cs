namespace HexFleet.Game.Saves;

/// <summary>The store of downloaded resource packs. The game ships whole, so it holds none.</summary>
public sealed class MyResourcePackD
{
    public static MyResourcePackD Instance { get; } = new();
}
