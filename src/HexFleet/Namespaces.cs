/*
 * Gives each of nine namespaces a memberless internal class, so a using directive naming one
 * compiles even when no other type is declared in it.
 */
namespace HexFleet.Battle
{
    static class Placeholder;
} // STUB

namespace HexFleet.Data
{
    static class Placeholder;
} // STUB

namespace HexFleet.Game
{
    static class Placeholder;
} // STUB

namespace HexFleet.Screens
{
    static class Placeholder;
} // STUB

namespace HexFleet.Screens.Fleet
{
    /// <summary>
    /// Hides the class of the same name in the enclosing HexFleet.Screens; the full names differ,
    /// so they don't clash.
    /// </summary>
    static class Placeholder;
} // STUB

namespace HexFleet.Screens.Port
{
    static class Placeholder;
} // STUB

namespace HexFleet.Scripts
{
    static class Placeholder;
} // STUB

namespace HexFleet.Shell
{
    static class Placeholder;
} // STUB

namespace HexFleet.Units
{
    static class Placeholder;
} // STUB
