namespace HexFleet.Screens.Port.Home;

/// <summary>A ship of the escort fleet in the port.</summary>
public sealed class MainPortInfoGuard : MainPortInfoItem;
