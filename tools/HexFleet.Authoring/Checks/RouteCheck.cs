/*
 * Holds the route table to a least length, an open first route, payments of an allowed shape and
 * an opening chapter that has a script. The rules for a route are tested independently, so one
 * route can be reported for both its payment and its chapter.
 */
namespace HexFleet.Dev;

sealed class RouteCheck : IContentCheck
{
    const int LeastRoutes = 8;
    const int FirstExperienceId = 1000;
    const int AlwaysOpen = -1;

    public void Check(ContentSet content, Problems problems)
    {
        var routes = content.Rows<RouteTemplate>().ToList();
        problems.RequireOf<RouteTemplate>(routes.Count >= LeastRoutes, $"fewer than {LeastRoutes} routes");
        problems.RequireOf<RouteTemplate>(routes is [{ MainChapter: AlwaysOpen }, ..], "the first route is not open");
        foreach (var route in routes)
        {
            // [[5, 1000, 20]] passes as experience; [[5, 999, 20]] fails, since its id is too low
            // and items need two entries.
            problems.Require(
                route.Resource is [[_, >= FirstExperienceId, > 0]]
                    || (route.Resource.Count == 2 && route.Resource.All(PaysItem)),
                route,
                "a route pays experience (one entry, id from 1000) or items (two entries, each for an ownable type)"
            );
            problems.Require(
                route.MainChapter == AlwaysOpen
                    || content.HasFile($"scripts/{route.MainChapter}-{route.SubChapter}.script"),
                route,
                "the chapter that opens it does not exist"
            );
        }

        // Matches only entries of exactly three numbers. The type must be the Rtype of some
        // handbook ship, and the amount must be above 0.
        bool PaysItem(List<int> entry) =>
            entry is [var type, var item, > 0]
            && content.Has<ItemTemplate>(item)
            && content.Rows<RoleTemplate>().Any(ship => ship.HandBook && ship.Rtype == type);
    }
}
