using System.Reflection;

namespace HexFleet.Dev;

/// <summary>
/// Every icon and backdrop of the game's catalogues has its picture. The code can name no other, so this covers them
/// all; the backdrops of the chapters are held by <see cref="ResourceCheck"/>, from the map's rows.
/// </summary>
public sealed class IconCatalogueCheck : IContentCheck
{
    public void Check(ContentSet content, Problems problems)
    {
        var pictures = Catalogued<IconName>(typeof(Icons), icon => (icon.Name, Sprites.Icon(icon)))
            .Concat(
                Catalogued<BackdropName>(typeof(Backdrops), backdrop => (backdrop.Name, Sprites.Backdrop(backdrop)))
            );
        foreach (var (catalogue, name, path) in pictures)
            if (!content.HasFile($"{path}.svg"))
                problems.Add(catalogue, name, $"{path}.svg is missing");
    }

    static IEnumerable<(string Catalogue, string Name, string Path)> Catalogued<T>(
        Type catalogue,
        Func<T, (string Name, string Path)> pictureOf
    ) =>
        catalogue
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(T))
            .Select(field => pictureOf((T)field.GetValue(null)!))
            .Select(picture => (catalogue.Name, picture.Name, picture.Path));
}
