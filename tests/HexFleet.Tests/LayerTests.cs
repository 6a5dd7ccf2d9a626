/*
 * Reads the compiled game's metadata and instructions, works out which folder uses which, and
 * compares the result with a fixed list of agreed edges. GameTypes gives each type its folder
 * through FolderOf, UsedTypes runs a TypeCollector over one type's declarations and method bodies,
 * and FolderEdges turns the handles it finds into pairs of folders. The image of the game is
 * opened once and shared by these steps. A separate test looks at the assembly references of the
 * harness and of the tests themselves.
 */
using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using HexFleet.Game.Account;
using HexFleet.Harness;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

/// <summary>
/// Holds the game's folders to the edges between them that have been looked at and agreed. The compiled game is read,
/// not its source, so every use counts: a signature, a base type, an attribute, a call or a field touched in a body.
/// </summary>
public sealed class LayerTests
{
    /// <summary>
    /// The folders whose edges are watched, as namespaces under the game's own. A type belongs to the longest that starts
    /// its namespace, so a subfolder that gets a namespace of its own stays in its folder until it is listed here.
    /// </summary>
    static readonly string[] Folders =
    [
        "Battle",
        "Battle.Hud",
        "Battle.View",
        "Units",
        "Units.View",
        "Screens",
        "Screens.Fleet",
        "Screens.Port",
        "Shell",
        "Game",
        "Data",
        "Scripts",
    ];

    /// <summary>
    /// Every edge the game may have between two folders, and why. "Debt" marks an edge the design does not want, kept
    /// until the code that makes it moves; no new edge joins it without review.
    /// </summary>
    static readonly (string From, string To, string Why)[] Allowed =
    [
        ("Battle", "Data", "a battle reads its tables and logs through the data layer"),
        ("Battle", "Game", "a battle is set up from the stage tables and the account's fleet, and pays out to it"),
        ("Battle", "Units", "a battle moves and resolves the units that stand on its cells"),
        ("Battle", "Scripts", "the grid raises the events that drive the stage's script"),
        ("Battle", "Shell", "the battle's screens run on the shell's screen manager, jobs, audio and notices"),
        ("Battle", "Battle.Hud", "Debt: the grid opens the spoils and the battle's bars itself"),
        ("Battle", "Battle.View", "a map scene puts the views of its cells, terrain and ships together"),
        ("Battle.Hud", "Battle", "the battle's bars show and steer the grid"),
        ("Battle.Hud", "Game", "the bars show the stage's tables and the account's fleet"),
        ("Battle.Hud", "Screens", "the battle's bars and popups are built from the shared kit and theme"),
        ("Battle.Hud", "Screens.Fleet", "Debt: the spoils reuse the fleet screens' attribute and equipment cards"),
        ("Battle.Hud", "Screens.Port", "Debt: the battle's bars open the port's settings and help by their screens"),
        ("Battle.Hud", "Shell", "the battle's bars run on the shell's screen manager, jobs, audio and notices"),
        ("Battle.Hud", "Units", "the unit panel and the ship labels show the units"),
        ("Battle.View", "Battle", "the map's views draw the grid's cells and marks"),
        ("Battle.View", "Battle.Hud", "the terrain is painted for the part of the map that the pan shows"),
        ("Battle.View", "Screens", "the map's marks take their colours from the theme"),
        ("Battle.View", "Shell", "effects run on the shell's screen manager and pools"),
        ("Battle.View", "Units", "the marks show where the units may move and fire"),
        ("Battle.View", "Units.View", "the map's pieces hold the ships that show the units"),
        ("Battle", "Screens.Port", "Debt: the sea map's tokens and the port's popups are reached from the battle"),
        ("Data", "Game", "Debt: actions name the ships they act on, and a property store its keys"),
        ("Game", "Battle", "Debt: the account finds its sea routes with the battle's pathfinder over its cells"),
        ("Game", "Data", "the account and the tables are read and written through the data layer"),
        ("Game", "Screens.Port", "the account holds the sea-map tokens of its fleets"),
        ("Game", "Shell", "Debt: the account tells the player of changes through the shell's notices and audio"),
        ("Game", "Units", "a ship's figures are worked out by the units' formulas"),
        ("Screens", "Game", "the shared cards show ships, equipment and goods of the account"),
        ("Screens", "Shell", "the kit's widgets sound, scroll and answer the guide through the shell"),
        ("Screens.Fleet", "Battle", "Debt: the handbook reads the battle's registry of ships met"),
        ("Screens.Fleet", "Game", "the fleet screens show and change the account's ships and equipment"),
        ("Screens.Fleet", "Screens", "the fleet screens are built from the shared kit, cards and theme"),
        ("Screens.Fleet", "Screens.Port", "Debt: the fleet screens open and return to port screens by name"),
        ("Screens.Fleet", "Shell", "the fleet screens run on the shell's screen manager, guide and notices"),
        ("Screens.Fleet", "Units", "the fleet screens show figures worked out by the units' formulas"),
        ("Screens.Port", "Battle", "the sea map is drawn and walked on the battle's cell grid"),
        ("Screens.Port", "Battle.Hud", "the sea map tells the map pan which fleet and events to frame"),
        ("Screens.Port", "Data", "the port screens log through the data layer"),
        ("Screens.Port", "Game", "the port screens show and change the account"),
        ("Screens.Port", "Screens", "the port screens are built from the shared kit, cards and theme"),
        ("Screens.Port", "Screens.Fleet", "the port opens the fleet screens"),
        ("Screens.Port", "Shell", "the port screens run on the shell's screen manager, guide and notices"),
        ("Scripts", "Battle", "a script acts on the battle's grid and rounds"),
        ("Scripts", "Battle.Hud", "a script shows the round banner and waits on the battle's bars"),
        ("Scripts", "Data", "the interpreter logs a bad line through the data layer"),
        ("Scripts", "Game", "a script reads the stage's table and changes the account's ships"),
        ("Scripts", "Shell", "a script shows stories and dialogs through the shell"),
        ("Scripts", "Units", "a script listens to and changes the battle's units"),
        ("Shell", "Battle", "Debt: the screen manager holds the battle's grid and opens its screens"),
        ("Shell", "Battle.Hud", "Debt: the guide points into the battle's map through its pan"),
        ("Shell", "Battle.View", "the pools hold the battle's effect templates"),
        ("Shell", "Data", "the shell loads tables and settings through the data layer"),
        ("Shell", "Game", "the shell logs in the account and shows the guide and dialogs from the tables"),
        ("Shell", "Screens", "the shell's boxes and notices are built from the shared kit and theme"),
        ("Shell", "Screens.Port", "Debt: the screen manager opens the port's screens by name"),
        ("Shell", "Units", "Debt: the shell's audio and formulas name the units"),
        ("Units", "Battle", "a unit stands on and moves over the grid's cells"),
        ("Units", "Battle.Hud", "Debt: a unit tells the battle's bars of its changes"),
        ("Units", "Data", "a unit logs and saves through the data layer"),
        ("Units", "Game", "a unit is the battle's form of an account's ship and its tables"),
        ("Units", "Screens.Fleet", "Debt: the guide's scripts open fleet screens from the formulas"),
        ("Units", "Shell", "a unit waits, floats texts and sounds through the shell"),
        ("Battle", "Units.View", "the battle makes the ships that show its units on the map"),
        ("Units.View", "Battle", "a ship's look follows its cell and the stage of the player's turn"),
        ("Units.View", "Battle.View", "a ship's look uses the map's shared drawing helpers"),
        ("Units.View", "Game", "a ship's look is drawn from its equipment and the tables"),
        ("Units.View", "Screens", "a ship's look takes its pictures and colours from the theme"),
        ("Units.View", "Shell", "a ship's look follows the player's settings and the shell's effects"),
        ("Units.View", "Units", "a ship is the unit that shows itself"),
    ];

    /// <summary>
    /// The list must match the code in both directions. A new edge fails until it is added to
    /// Allowed, and an entry fails once the last use behind it is gone, so the list cannot go
    /// stale. For example, no entry leads from Data to Units, so one field of a Units type in a
    /// Data class gives "not agreed: Data -&gt; Units" with that use as the example.
    /// </summary>
    [Fact]
    public void No_folder_reaches_another_but_by_an_agreed_edge()
    {
        var edges = FolderEdges();
        // The reasons are dropped here, since only the pair of names is compared; they serve the
        // reader of the list.
        var agreed = Allowed.Select(edge => (edge.From, edge.To)).ToHashSet();
        // Sorting keeps the message in the same order from run to run, as neither a dictionary nor
        // a set promises one.
        var unagreed = edges.Keys.Where(edge => !agreed.Contains(edge)).OrderBy(edge => edge).ToList();
        var unused = agreed.Where(edge => !edges.ContainsKey(edge)).OrderBy(edge => edge).ToList();

        Assert.True(
            unagreed.Count == 0 && unused.Count == 0,
            string.Join(
                "\n",
                unagreed
                    .Select(edge => $"not agreed: {edge.Item1} -> {edge.Item2}, e.g. {edges[edge]}")
                    .Concat(unused.Select(edge => $"agreed but no longer used: {edge.Item1} -> {edge.Item2}"))
            )
        );
    }

    /// <summary>
    /// A type in a namespace that no entry of Folders covers would drop out of the edge check
    /// unseen, so it is reported here by name.
    /// </summary>
    [Fact]
    public void Every_watched_folder_holds_types_and_every_type_has_a_folder()
    {
        var owners = GameTypes().Select(type => type.Folder).ToList();
        Assert.Empty(GameTypes().Where(type => type.Folder is null).Select(type => type.Name));
        // Only folders without a dot are checked here, and a type counts for its longest match
        // alone: types in Battle.View do not keep Battle filled. A dotted folder that loses its
        // types shows up in the edge test instead, because its agreed edges are then no longer
        // used.
        Assert.DoesNotContain(Folders, folder => !folder.Contains('.') && !owners.Contains(folder));
    }

    /// <summary>
    /// The harness and the tests that play through it stand on the game alone: the art pipeline, the verbs and the
    /// desktop host are built after them, so a test never needs a window or a picture library to run.
    /// </summary>
    [Theory]
    [InlineData(
        typeof(HeadlessGame),
        new[] { "HexFleet.Authoring", "HexFleet.Dev", "HexFleet.Desktop", "SDL3", "Svg" }
    )]
    [InlineData(typeof(LayerTests), new[] { "HexFleet.Authoring", "HexFleet.Dev", "HexFleet.Desktop", "SDL3" })]
    public void The_harness_and_the_game_s_tests_use_no_authoring_verbs_or_desktop(Type member, string[] unwanted)
    {
        // These are the direct references recorded in the compiled assembly. The C# compiler
        // records a reference only when the code uses something from it, so a project reference
        // that is never used does not appear.
        List<string> used = [.. member.Assembly.GetReferencedAssemblies().Select(name => name.Name ?? "")];
        // Names are matched by their start, so an entry also bars assemblies whose longer names
        // begin with it.
        var wrong = used.FindAll(name => unwanted.Any(start => name.StartsWith(start, StringComparison.Ordinal)));
        Assert.Empty(wrong);
    }

    /// <summary>
    /// Takes a full namespace and gives its folder, or null when it lies outside the game's root or
    /// under no listed folder. "HexFleet.Battle.Hud.Bars" leaves "Battle.Hud.Bars", which fits both
    /// "Battle" and "Battle.Hud"; the longer one wins. The dot added before the comparison keeps a
    /// namespace such as "Battlefield" out of "Battle". MaxBy gives null when nothing fits.
    /// </summary>
    static string? FolderOf(string space)
    {
        const string Root = "HexFleet.";
        if (!space.StartsWith(Root, StringComparison.Ordinal))
            return null;
        var rest = space[Root.Length..];
        return Folders
            .Where(folder => rest == folder || rest.StartsWith(folder + ".", StringComparison.Ordinal))
            .MaxBy(folder => folder.Length);
    }

    /// <summary>
    /// Handle is the type itself, even a nested one, while Name and Folder are those of its
    /// outermost declaring type. Several records can therefore share one name.
    /// </summary>
    sealed record GameType(TypeDefinitionHandle Handle, string Name, string? Folder);

    /// <summary>
    /// The reader works on memory that the PEReader owns, so the two are kept together; disposing
    /// of the image would leave the reader pointing at nothing. The image is also needed later to
    /// fetch method bodies. Player serves only to find the game's assembly on disk.
    /// </summary>
    static readonly Lazy<(MetadataReader Reader, PEReader Image)> Game = new(() =>
    {
        var image = new PEReader(File.OpenRead(typeof(Player).Assembly.Location));
        return (image.GetMetadataReader(), image);
    });

    /// <summary>The game's own types, each with the folder of its outermost declaring type.</summary>
    static IEnumerable<GameType> GameTypes()
    {
        var reader = Game.Value.Reader;
        foreach (var handle in reader.TypeDefinitions)
        {
            var outer = handle;
            // A nested type has an empty namespace in metadata, so the climb to the outermost type
            // is what gives it a folder. It also charges the classes the compiler nests for
            // lambdas, iterators and async methods to the type whose code they hold.
            while (reader.GetTypeDefinition(outer).GetDeclaringType() is { IsNil: false } declaring)
                outer = declaring;
            var definition = reader.GetTypeDefinition(outer);
            var space = reader.GetString(definition.Namespace);
            var name = reader.GetString(definition.Name);
            // The module's own type, the compiler's helpers and generated matchers belong to no folder; nor does the root
            // namespace, whose few extensions stand there to outrank the library's of the same name and use only the engine.
            if (!space.StartsWith("HexFleet.", StringComparison.Ordinal))
                continue;
            yield return new GameType(handle, $"{space}.{name}", FolderOf(space));
        }
    }

    /// <summary>Each edge between two folders, with one use that makes it.</summary>
    static Dictionary<(string, string), string> FolderEdges()
    {
        var reader = Game.Value.Reader;
        var types = GameTypes().ToList();
        // Types that GameTypes leaves out are missing from this map, and a type without a folder
        // is in it with null. The lookup below treats both alike, so neither makes an edge.
        var folderOf = types.ToDictionary(type => type.Handle, type => type.Folder);
        var edges = new Dictionary<(string, string), string>();
        foreach (var type in types)
        {
            // The test on watched folders reports such a type; here it has no side of an edge to
            // stand on.
            if (type.Folder is not { } from)
                continue;
            foreach (var used in UsedTypes(reader, type.Handle))
                if (folderOf.GetValueOrDefault(used) is { } to && to != from)
                    edges.TryAdd((from, to), $"{type.Name} uses {FullName(reader, used)}");
        }
        return edges;
    }

    /// <summary>
    /// Unlike GameType.Name, this spells out the whole chain of nesting, so the message names the
    /// very type that is used. It climbs to the outermost type, the only one with a namespace, and
    /// adds each nested name on the way back.
    /// </summary>
    static string FullName(MetadataReader reader, TypeDefinitionHandle handle)
    {
        var definition = reader.GetTypeDefinition(handle);
        var name = reader.GetString(definition.Name);
        return definition.GetDeclaringType() is { IsNil: false } outer
            ? $"{FullName(reader, outer)}.{name}"
            : $"{reader.GetString(definition.Namespace)}.{name}";
    }

    /// <summary>The game's types that one type names anywhere: in what it is, what it holds and what its code does.</summary>
    static HashSet<TypeDefinitionHandle> UsedTypes(MetadataReader reader, TypeDefinitionHandle handle)
    {
        // Every step below feeds this one collector. What the decoding calls return is thrown
        // away, because the collector notes each type while the signature is being decoded. Nested
        // types are not followed from here, as GameTypes yields each of them in its own turn. The
        // result may hold the type itself, which FolderEdges drops as a use within one folder.
        var found = new TypeCollector(reader);
        var definition = reader.GetTypeDefinition(handle);
        // An interface has no base type and gives a nil handle, which Add ignores.
        found.Add(definition.BaseType);
        foreach (var implemented in definition.GetInterfaceImplementations())
            found.Add(reader.GetInterfaceImplementation(implemented).Interface);
        found.Attributes(definition.GetCustomAttributes());
        found.Constraints(definition.GetGenericParameters());
        foreach (var fieldHandle in definition.GetFields())
        {
            var field = reader.GetFieldDefinition(fieldHandle);
            field.DecodeSignature(found, null);
            found.Attributes(field.GetCustomAttributes());
        }
        // The accessors are walked as methods below, but attributes set on the property itself are
        // found only here.
        foreach (var propertyHandle in definition.GetProperties())
        {
            var property = reader.GetPropertyDefinition(propertyHandle);
            property.DecodeSignature(found, null);
            found.Attributes(property.GetCustomAttributes());
        }
        foreach (var eventHandle in definition.GetEvents())
            found.Add(reader.GetEventDefinition(eventHandle).Type);
        foreach (var methodHandle in definition.GetMethods())
        {
            var method = reader.GetMethodDefinition(methodHandle);
            method.DecodeSignature(found, null);
            found.Attributes(method.GetCustomAttributes());
            found.Constraints(method.GetGenericParameters());
            // An address of zero means that the method has no body in the image, as with abstract
            // and interface methods, so there is nothing to read.
            if (method.RelativeVirtualAddress != 0)
                found.Body(Game.Value.Image.GetMethodBody(method.RelativeVirtualAddress));
        }
        return found.Types;
    }

    /// <summary>Gathers the game's types out of handles, signatures and code.</summary>
    sealed class TypeCollector(MetadataReader reader) : ISignatureTypeProvider<int, object?>
    {
        /// <summary>
        /// A set, so a type used many times is held once. It is filled as a side effect of Add and
        /// of the signature callbacks.
        /// </summary>
        public readonly HashSet<TypeDefinitionHandle> Types = [];

        /// <summary>The size of each instruction's operand, keyed by its opcode; a token is four bytes.</summary>
        static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
            .GetFields()
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value, code => code.OperandType);

        /// <summary>
        /// Turns whatever a token can point to into types of the game, calling itself until it
        /// reaches definitions. Kinds without a case add nothing; a TypeReference is one, since it
        /// names a type of another assembly.
        /// </summary>
        public void Add(EntityHandle handle)
        {
            if (handle.IsNil)
                return;
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    Types.Add((TypeDefinitionHandle)handle);
                    break;
                // A specification is a constructed type, such as an array or a generic with its
                // arguments. Decoding it calls back into this object for each definition inside.
                case HandleKind.TypeSpecification:
                    reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                    break;
                case HandleKind.FieldDefinition:
                    Types.Add(reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                    break;
                // Only the declaring type is taken. The parameter and return types of the method
                // called are not walked from the call, but count for the type that declares the
                // method.
                case HandleKind.MethodDefinition:
                    Types.Add(reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                    break;
                // Names a member of another assembly or of a constructed generic type. For a call
                // to Add on a List of some game type, the parent is the specification of that
                // list, and decoding it brings out the game type, though the list itself belongs
                // to the library.
                case HandleKind.MemberReference:
                    var member = reader.GetMemberReference((MemberReferenceHandle)handle);
                    Add(member.Parent);
                    // Fields and methods share this kind of handle but have different signatures,
                    // and the wrong decoder would throw.
                    if (member.GetKind() == MemberReferenceKind.Method)
                        member.DecodeMethodSignature(this, null);
                    else
                        member.DecodeFieldSignature(this, null);
                    break;
                // A generic method called with its type arguments. The method leads to its
                // declaring type, and the decoding brings out the arguments, which appear nowhere
                // else in the instruction.
                case HandleKind.MethodSpecification:
                    var instantiation = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                    Add(instantiation.Method);
                    instantiation.DecodeSignature(this, null);
                    break;
            }
        }

        /// <summary>
        /// An attribute is stored as a call to its constructor, and that handle leads Add to the
        /// attribute's class.
        /// </summary>
        public void Attributes(CustomAttributeHandleCollection attributes)
        {
            foreach (var attribute in attributes)
                Add(reader.GetCustomAttribute(attribute).Constructor);
        }

        /// <summary>
        /// Collects the types behind "where" clauses. A signature shows a type parameter only as an
        /// index, so its constraints have to be read from the parameter itself.
        /// </summary>
        public void Constraints(GenericParameterHandleCollection parameters)
        {
            foreach (var parameter in parameters)
            foreach (var constraint in reader.GetGenericParameter(parameter).GetConstraints())
                Add(reader.GetGenericParameterConstraint(constraint).Type);
        }

        /// <summary>
        /// Walks the instructions from first to last. Each operand must be passed over by its exact
        /// size, because the next byte is taken as an opcode; one wrong step would make the rest of
        /// the body nonsense.
        /// </summary>
        public void Body(MethodBodyBlock body)
        {
            // Locals have their own signature, and a body without locals has none.
            if (!body.LocalSignature.IsNil)
                reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
            var code = body.GetILReader();
            while (code.RemainingBytes > 0)
            {
                // Most opcodes are one byte; 0xFE announces a second. For ceq the bytes FE 01
                // become 0xFE01, which as a short is -511, the same signed form that OpCode.Value
                // uses as the key in Operands.
                short value = code.ReadByte();
                if (value == 0xFE)
                    value = (short)(0xFE00 | code.ReadByte());
                // Without the operand's size the walk cannot go on, so an unknown opcode fails the
                // test rather than giving an incomplete set of edges.
                if (!Operands.TryGetValue(value, out var operand))
                    throw new InvalidDataException($"opcode {value:X} at {code.Offset} of {code.Length}");
                switch (operand)
                {
                    case OperandType.InlineNone:
                        break;
                    case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                        code.Offset += 1;
                        break;
                    case OperandType.InlineVar:
                        code.Offset += 2;
                        break;
                    case OperandType.InlineI8 or OperandType.InlineR:
                        code.Offset += 8;
                        break;
                    // A switch holds a count and then one four-byte offset per target. With three
                    // targets, ReadInt32 takes 4 bytes and the skip 12, 16 in all.
                    case OperandType.InlineSwitch:
                        var targets = code.ReadInt32();
                        code.Offset += 4 * targets;
                        break;
                    case OperandType.InlineField
                    or OperandType.InlineMethod
                    or OperandType.InlineTok
                    or OperandType.InlineType:
                        Add(MetadataTokens.EntityHandle(code.ReadInt32()));
                        break;
                    // The remaining kinds take four bytes: long branches, 32-bit integers,
                    // single-precision floats, and string and signature tokens.
                    default:
                        code.Offset += 4;
                        break;
                }
            }
        }

        /// <summary>
        /// The place where a signature yields a type of the game. The decoder wants a value back
        /// for each type, but nothing reads it, so every callback here returns 0.
        /// </summary>
        public int GetTypeFromDefinition(MetadataReader _, TypeDefinitionHandle handle, byte __)
        {
            Types.Add(handle);
            return 0;
        }

        /// <summary>
        /// A reference points outside the game's assembly, so it cannot make an edge between two
        /// folders.
        /// </summary>
        public int GetTypeFromReference(MetadataReader _, TypeReferenceHandle __, byte ___) => 0;

        /// <summary>
        /// Sent back through Add, so that the types inside the specification are decoded in turn.
        /// </summary>
        public int GetTypeFromSpecification(MetadataReader _, object? __, TypeSpecificationHandle handle, byte ___)
        {
            Add(handle);
            return 0;
        }

        /// <summary>
        /// The decoder has already reported the element type by the time it calls this, so the
        /// array adds nothing of its own. The same goes for the by-reference, pinned and pointer
        /// forms below.
        /// </summary>
        public int GetArrayType(int elementType, ArrayShape shape) => 0;

        public int GetByReferenceType(int elementType) => 0;

        public int GetFunctionPointerType(MethodSignature<int> signature) => 0;

        /// <summary>
        /// The generic type and each of its arguments have had their own callbacks before this one,
        /// so there is nothing left to note.
        /// </summary>
        public int GetGenericInstantiation(int genericType, ImmutableArray<int> typeArguments) => 0;

        /// <summary>
        /// Only an index is known here; what the parameter may stand for is gathered by
        /// Constraints.
        /// </summary>
        public int GetGenericMethodParameter(object? _, int index) => 0;

        public int GetGenericTypeParameter(object? _, int index) => 0;

        public int GetModifiedType(int modifier, int unmodifiedType, bool isRequired) => 0;

        public int GetPinnedType(int elementType) => 0;

        public int GetPointerType(int elementType) => 0;

        public int GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;

        public int GetSZArrayType(int elementType) => 0;
    }
}
