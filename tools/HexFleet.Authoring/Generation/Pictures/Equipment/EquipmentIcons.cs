/*
 * Matches each piece to a row of the picture table and adds its icon to the gallery; Drawing finds
 * the Gear method that the row names.
 */
namespace HexFleet.Dev;

/// <summary>Gives every piece of equipment the picture that authoring/pictures/equipment.md chooses for it.</summary>
static class EquipmentIcons
{
    const int Size = 96;
    const int IdsPerType = 100;

    public static void AddTo(Gallery gallery, IEnumerable<EquipTemplate> pieces)
    {
        var choices = SourceTable
            .Read("pictures/equipment.md")
            .SelectMany(row => row.Get<List<int>>("pieces").Select(id => (Id: id, Row: row)))
            .ToList();
        gallery.Add("equip/equip_0", Size, Size, _ => { });
        foreach (var piece in pieces)
        {
            // A row listing the piece's own id wins; failing that, the first listed id of the same
            // type, as 1203 / 100 = 12. A failed Find yields a tuple with a null Row, and a piece
            // that matches neither way gets no icon.
            var choice =
                choices.Find(listed => listed.Id == piece.ClassID).Row
                ?? choices.Find(listed => listed.Id / IdsPerType == piece.Etype).Row;
            if (choice != null)
                gallery.AddCentred(
                    $"equip/equip_{piece.Icon}",
                    Size,
                    sketch => Drawing(new Gear(sketch, piece, choice.Whole("count", 1)), choice)()
                );
        }
    }

    /// <summary>
    /// Looks the method up by name at run time, so it must be public, take nothing and return
    /// nothing; renaming it breaks the table without a compile error.
    /// </summary>
    static Action Drawing(Gear gear, SourceRow choice) =>
        typeof(Gear).GetMethod(choice.Text("picture"))?.CreateDelegate<Action>(gear)
        ?? throw choice.Error("there is no such picture");
}
