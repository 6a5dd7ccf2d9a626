namespace HexFleet.Dev;

/// <summary>Draws the pictures that the tables' rows ask for: ships, equipment, weapon ranges and help pages.</summary>
public static class TablePictures
{
    /// <summary>To be called once every generator has added its rows.</summary>
    public static void AddTo(ContentOutput output)
    {
        output.Own("sprite/rolemodel");
        output.Own("sprite/equip");
        output.Own("sprite/UIsource");
        output.Own("sprite/instructions");
        var gallery = new Gallery(output);
        var models = output.Rows<RoleTemplate>().Select(ship => ship.Model).Distinct().Select(ShipModel.Of);
        Parallel.ForEach(models.Where(model => model.Exists), model => UnitPictures.Add(gallery, model));
        EquipmentIcons.AddTo(gallery, output.Rows<EquipTemplate>());
        RangeDiagram.AddTo(gallery, output.Rows<EquipTypeTemplate>());
        HelpPictures.AddTo(gallery, output);
    }
}
