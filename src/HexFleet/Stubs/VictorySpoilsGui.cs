namespace HexFleet.Battle;

// STUB
public sealed class VictorySpoilsGui
{
    public void SetGameInfo(GameEndEventArgs e) { }
}
