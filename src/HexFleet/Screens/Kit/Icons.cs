/*
 * Gives the interface's pictures typed names, so that a widget asks for Icons.Lock and not for a
 * loose string. IconName and BackdropName each wrap one string and are separate types, so a
 * backdrop cannot be passed where an icon is expected. Icons and Backdrops hold the ready-made
 * values, and Chapter builds a backdrop name from a number.
 */
namespace HexFleet.Screens;

/// <summary>One of the interface's own icons. Only <see cref="Icons"/> makes one, so a name with no picture does not
/// compile.</summary>
public readonly record struct IconName
{
    /// <summary>
    /// Internal, so other assemblies cannot call it. Within this one, add a field to Icons instead
    /// of calling it elsewhere.
    /// </summary>
    internal IconName(string name) => Name = name;

    /// <summary>
    /// Fixed once made, and the basis of equality: two values with the same name are equal. It is
    /// null in default(IconName), which skips the constructor.
    /// </summary>
    public string Name { get; }
}

/// <summary>A picture that fills a screen behind its widgets, named by <see cref="Backdrops"/> alone.</summary>
public readonly record struct BackdropName
{
    /// <summary>
    /// Takes the string as it comes, with no check that such a picture exists.
    /// </summary>
    internal BackdropName(string name) => Name = name;

    public string Name { get; }
}

/// <summary>Every icon of the interface, one for each picture in sprite/ui.</summary>
public static class Icons
{
    /// <summary>
    /// The string names the picture, so renaming a picture means changing it here, while the field
    /// name matters to code alone. The compiler checks the field, not the string. These are
    /// readonly fields because a struct of this kind cannot be const, so they cannot serve as case
    /// labels or default arguments.
    /// </summary>
    public static readonly IconName Ammo = new("ammo");
    public static readonly IconName Anchor = new("anchor");
    /// <summary>
    /// Names of two words are joined by an underscore in the string.
    /// </summary>
    public static readonly IconName ArrowDown = new("arrow_down");
    public static readonly IconName ArrowLeft = new("arrow_left");
    public static readonly IconName ArrowRight = new("arrow_right");
    public static readonly IconName ArrowUp = new("arrow_up");
    public static readonly IconName Attack = new("attack");
    public static readonly IconName Auto = new("auto");
    public static readonly IconName Back = new("back");
    public static readonly IconName Book = new("book");
    public static readonly IconName Check = new("check");
    public static readonly IconName Chest = new("chest");
    public static readonly IconName Clock = new("clock");
    public static readonly IconName Close = new("close");
    public static readonly IconName Defend = new("defend");
    public static readonly IconName Dodge = new("dodge");
    public static readonly IconName Edit = new("edit");
    public static readonly IconName Emblem = new("emblem");
    /// <summary>
    /// Marks a vacant slot on a ship that is not the account's, where Plus would invite a tap that
    /// does nothing.
    /// </summary>
    public static readonly IconName Empty = new("empty");
    public static readonly IconName Equipment = new("equipment");
    public static readonly IconName Filter = new("filter");
    public static readonly IconName Flag = new("flag");
    public static readonly IconName Fleet = new("fleet");
    public static readonly IconName Formation = new("formation");
    public static readonly IconName Help = new("help");
    public static readonly IconName Hit = new("hit");
    public static readonly IconName Hp = new("hp");
    public static readonly IconName Info = new("info");
    public static readonly IconName Level = new("level");
    /// <summary>
    /// Stands beside an unmet condition in the transfer popup; Check takes its place once the
    /// condition is met.
    /// </summary>
    public static readonly IconName Lock = new("lock");
    public static readonly IconName Log = new("log");
    public static readonly IconName Minus = new("minus");
    public static readonly IconName Move = new("move");
    public static readonly IconName Plus = new("plus");
    public static readonly IconName Quit = new("quit");
    public static readonly IconName Range = new("range");
    public static readonly IconName Recall = new("recall");
    public static readonly IconName Recycle = new("recycle");
    public static readonly IconName Repair = new("repair");
    public static readonly IconName Route = new("route");
    public static readonly IconName Settings = new("settings");
    public static readonly IconName Shipyard = new("shipyard");
    public static readonly IconName Shop = new("shop");
    public static readonly IconName Sort = new("sort");
    public static readonly IconName Sortie = new("sortie");
    public static readonly IconName Star = new("star");
    public static readonly IconName Store = new("store");
    public static readonly IconName Supply = new("supply");
    public static readonly IconName Target = new("target");
    public static readonly IconName Transfer = new("transfer");
    public static readonly IconName Trophy = new("trophy");
    public static readonly IconName Warning = new("warning");
    public static readonly IconName Weight = new("weight");
}

/// <summary>Every backdrop: one for each screen that has its own, and one for each chapter.</summary>
public static class Backdrops
{
    public static readonly BackdropName Chart = new("chart");
    public static readonly BackdropName Dock = new("dock");
    public static readonly BackdropName Login = new("login");
    public static readonly BackdropName Port = new("port");

    /// <summary>
    /// Chapter(3) gives "chapter_3". The number is neither padded nor checked, so each chapter
    /// passed in needs a picture of that name. Each call makes a new value, equal to any other for
    /// the same chapter.
    /// </summary>
    public static BackdropName Chapter(int mainChapter) => new($"chapter_{mainChapter}");
}
