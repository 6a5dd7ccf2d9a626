namespace HexFleet.Game.Tables.Campaign;

/// <summary>A kind of map: a sea map, a chapter battle, an instance or a tutorial battle.</summary>
public enum RoomType
{
    Chapter,
    Battle,
    Ectype,
    Tutorial,
}
