/*
 * Takes a request for a story and returns at once, showing nothing.
 */
namespace HexFleet.Shell;

// STUB
public sealed class NotifyStory
{
    public static void ShowStory(int storyId) { }
}
