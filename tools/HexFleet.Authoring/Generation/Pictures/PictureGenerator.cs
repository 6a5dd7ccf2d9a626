/*
 * Runs the picture sets one after another into a single Gallery over the given output; a new set
 * is produced only once its AddTo is called here.
 */
namespace HexFleet.Dev;

/// <summary>Draws the pictures that are the same whatever the tables hold.</summary>
sealed class PictureGenerator : IContentGenerator
{
    public void Generate(ContentOutput output)
    {
        var gallery = new Gallery(output);
        gallery.AddCentred("ui/emblem", 256, Emblem.Draw);
        HomeBackdrops.AddTo(gallery);
        ChapterBackdrops.AddTo(gallery);
        ItemIcons.AddTo(gallery);
        Badges.AddTo(gallery);
        Pennant.AddTo(gallery);
        TypeMarks.AddTo(gallery);
        MapMarkers.AddTo(gallery);
        BattleIcons.AddTo(gallery);
        Shots.AddTo(gallery);
        Portraits.AddTo(gallery);
    }
}
