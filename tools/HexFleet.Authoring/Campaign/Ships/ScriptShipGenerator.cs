/*
 * Hands the output the ship rows that ScriptShips builds once, on first use.
 */
namespace HexFleet.Dev;

sealed class ScriptShipGenerator : IContentGenerator
{
    public void Generate(ContentOutput output) => output.AddRows(ScriptShips.Current.Rows);
}
