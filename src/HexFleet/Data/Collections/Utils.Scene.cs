using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace HexFleet.Data.Collections;

// Questions about the scene and the machine.
public static partial class Utils
{
    /// <summary>The point of the ground under a position. The sea is flat, so that is height 0.</summary>
    public static Vector3 ToGround(Vector3 pos) => pos with { Y = 0 };

    /// <summary>The version 4 address of the last network interface that has one, or the empty text.</summary>
    public static string GetIPAddress() =>
        NetworkInterface
            .GetAllNetworkInterfaces()
            .Select(adapter =>
                adapter
                    .GetIPProperties()
                    .UnicastAddresses.FirstOrDefault(entry => entry.Address.AddressFamily == AddressFamily.InterNetwork)
            )
            .LastOrDefault(entry => entry is not null)
            ?.Address.ToString()
        ?? "";

    public static string GetDataFolderPath() => Storage.DataPath + "/";
}
