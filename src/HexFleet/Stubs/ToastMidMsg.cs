/*
 * Takes a message and drops it unformatted, so arguments that do not match the text raise no
 * error.
 */
namespace HexFleet.Shell;

// STUB
public sealed class ToastMidMsg
{
    public static void QuickMsg(Node? follow, string msgStr, params object[] args) { }
}
