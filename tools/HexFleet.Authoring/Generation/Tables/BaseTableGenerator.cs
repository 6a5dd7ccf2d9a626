namespace HexFleet.Dev;

/// <summary>Makes the tables that hold for the whole game: ships, equipment, items, effects, routes and the guide.</summary>
public sealed class BaseTableGenerator : IContentGenerator
{
    public void Generate(ContentOutput output)
    {
        Copy<RoleTypeTemplate>("ships/ship-types.md");
        Copy<EquipTypeTemplate>("ships/equipment-types.md");
        Copy<ItemTemplate>("tables/items.md");
        Copy<BuffTemplate>("tables/buffs.md");
        Copy<PropTemplate>("tables/passive-effects.md");
        Copy<EnumStringTemplate>("tables/personalities.md");
        Copy<RouteTemplate>("tables/routes.md");
        Copy<RecycleTemplate>("tables/recycling.md");
        Copy<GuideTemplate>("tables/guide.md");

        // The shops list in table order, and the newest goods are the ones a player has come for.
        output.AddRows(Armoury.All.Select(piece => piece.Row).OrderByDescending(row => row.MainChapter));
        output.AddRows(OwnableShips.All.Select(ship => ship.Row).OrderByDescending(row => row.MainChapter));
        output.AddRows(Armoury.All.Select(Armoury.Recycling));
        output.AddRows(OwnableShips.All.Select(ship => ship.Transfer).OfType<RoleTransferTemplate>());
        output.AddRows(Economy.Levels);

        foreach (var file in Directory.EnumerateFiles(Path.Combine(Repository.Authoring, "startup")))
            output.Write(Path.GetFileName(file), File.ReadAllBytes(file));

        void Copy<T>(string source)
            where T : class, new() => output.AddRows(SourceTable.Read(source).Select(row => row.To<T>()));
    }
}
