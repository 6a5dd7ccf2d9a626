/*
 * Pins down the binary format of saved records, actions and mixed values, byte by byte and in both
 * directions. Expected bytes are written as hex text, which Hex turns into an array, while Written
 * captures what a piece of writing code produces. Sound data has to come back equal, and damaged
 * data must give an error without an object and without a large allocation. SerializeUtils reports
 * failures in Host.Errors and returns null, while the tests that use MyBinaryReader directly
 * expect exceptions.
 */
namespace HexFleet.Tests;

public class BinaryFormatTests : BareRun
{
    /// <summary>
    /// An action the serializer has no type byte for, which lets the tests see what is written for
    /// an unknown object.
    /// </summary>
    sealed class Pause : ActionEntity;

    [Fact]
    public void A_record_is_its_type_byte_and_its_body()
    {
        var bytes = SerializeUtils.Serialize(new CharacterDbase { [PropKey.Dodge] = 5 })!;
        // Type byte 2, then little-endian integers: one entry, its key 1 and its value 5.
        Assert.Equal(Hex("02 01000000 01000000 05000000"), bytes);
        // The record begins at index 1 between two stray bytes, and neither of them may disturb
        // the reading.
        Assert.Equal("Dodge : 5", $"{SerializeUtils.Deserialize([9, .. bytes, 9], 1, bytes.Length + 1)}");
        // Null is written as the single byte 0, and that byte reads back as null without an error.
        Assert.Equal([0], SerializeUtils.Serialize(null)!);
        Assert.Null(SerializeUtils.Deserialize([0]));
        Assert.Empty(Host.Errors);
    }

    [Theory]
    [InlineData("03 07000000")]
    [InlineData("05 04000000  01000000 01000000 09000000  00000000  01000000 00000000")]
    public void Stacks_and_their_properties_round_trip(string hex) =>
        Assert.Equal(Hex(hex), SerializeUtils.Serialize(SerializeUtils.Deserialize(Hex(hex), RecordKinds.Blank)));

    [Fact]
    public void An_object_of_no_type_leaves_one_zero_so_that_later_fields_stay_in_place()
    {
        var action = new Pause
        {
            Cookie = 1,
            ActionType = MyActionType.None,
            StartTime = 2,
            DelayStart = 1,
            EndAction = new Pause(),
            EndActionWhileBreak = true,
        };
        var bytes = Written(action.Serialize);
        // In order: cookie 1, action type None as -1, the start time in eight bytes, the delay 1.0
        // as a float, one 0 for the end action, and the flag. Without that 0 the reader would take
        // the flag's byte for the end action's type.
        Assert.Equal(Hex("01000000 FFFFFFFF 0200000000000000 0000803F 00 01"), bytes);
        Assert.Equal(["序列化对象类型Pause未定义"], Host.Errors);

        var copy = new Pause();
        copy.DeSerialize(new MyBinaryReader(new MemoryStream(bytes)));
        // The end action could not be saved, so the copy has none; it is cleared here to leave the
        // other fields to compare.
        action.EndAction = null;
        Assert.Equivalent(action, copy, strict: true);
    }

    [Fact]
    public void A_handler_appends_the_actions_it_reads_to_those_it_holds()
    {
        var (handler, held) = (new ActionHandler(), new Pause());
        handler.AddAction(held);
        // The held action has no type, so it is written as 0 and read back as null. That null
        // joins the list after the action already there, which shows that reading does not clear
        // it.
        handler.DeSerialize(new MyBinaryReader(new MemoryStream(Written(handler.Serialize))));
        Assert.Equal([held, null], handler.Actions);
    }

    /// <summary>
    /// Among the rows are empty input, a count that breaks off, a count far above the entries
    /// present, and in the last row the same key given twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("04")]
    [InlineData("06")]
    [InlineData("05 00000000 FFFFFF7F FFFFFF7F")]
    [InlineData("02 0100")]
    [InlineData("02 FFFFFF7F 01000000 05000000")]
    [InlineData("02 02000000 01000000 05000000 01000000 06000000")]
    public void Damaged_bytes_are_logged_and_give_no_object(string hex)
    {
        Assert.Null(SerializeUtils.Deserialize(Hex(hex), RecordKinds.Blank));
        Assert.NotEmpty(Host.Errors);
    }

    // Each row is cut off or lies about a length. Every one must fail at once, without making room for what it claims.
    [Theory]
    [InlineData("record", "05 00000000 FFFFFF7F 02000000")]
    [InlineData("text", "FFFFFFFF07 6162")]
    [InlineData("text", "FFFFFFFF0F")]
    [InlineData("text", "FFFFFFFFFF01")]
    [InlineData("text", "80")]
    [InlineData("mixed", "03 616263")]
    [InlineData("mixed", "FFFFFF7F 31")]
    [InlineData("lists", "FFFFFF7F FFFFFF7F 01000000")]
    [InlineData("actions", "FFFFFF7F 00 00 01 01 02 00000000")]
    public void Hostile_bytes_fail_quickly_without_making_room_for_what_they_claim(string read, string hex)
    {
        var reader = new MyBinaryReader(new MemoryStream(Hex(hex)));
        Action reading = read switch
        {
            "record" => () => Assert.Null(SerializeUtils.Deserialize(Hex(hex), RecordKinds.Blank)),
            "text" => () => reader.ReadString(),
            "mixed" => () => reader.ReadMixed(),
            "lists" => () => reader.ReadListX2Int(),
            _ => () => new ActionHandler().DeSerialize(reader),
        };

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        // The exception is caught here so that the allocation can be measured after a failed read
        // as well.
        var failure = Record.Exception(reading);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        if (read == "record")
            Assert.NotEmpty(Host.Errors);
        else
            Assert.True(
                failure is EndOfStreamException or IOException or FormatException or InvalidDataException,
                $"{failure}"
            );
        // The bound is 1,048,576 bytes. A length of FFFFFF7F claims 2,147,483,647 elements, so
        // reserving space for it before reading would go far beyond this.
        Assert.InRange(allocated, 0, 1 << 20);
    }

    [Fact]
    public void Bytes_outside_the_array_are_refused()
    {
        // Five bytes from index 3 would run past the end of a five-byte array, and the second call
        // starts before it. Each must log one error.
        Assert.Null(SerializeUtils.Deserialize([2, 0, 0, 0, 0], 3, 5));
        Assert.Null(SerializeUtils.Deserialize([2, 0, 0, 0, 0], -1, 1));
        Assert.Equal(2, Host.Errors.Count);
    }

    [Fact]
    public void Compound_values_round_trip_byte_for_byte()
    {
        List<List<int>> lists =
        [
            [1, 2],
            [],
        ];
        var bytes = Written(writer =>
        {
            writer.Write(new Quaternion(1, 2, 3, 4));
            writer.Write(lists);
            writer.WriteMixed(1.5f);
        });
        // The quaternion is stored with w first, so 4 comes before 1, 2 and 3. A list is preceded
        // by its count, the empty one being just a 0, and the mixed value is its text 1.5f after a
        // length byte of 4.
        Assert.Equal(
            Hex("00008040 0000803F 00000040 00004040  02000000 02000000 01000000 02000000 00000000  04312E3566"),
            bytes
        );

        using var reader = new MyBinaryReader(new MemoryStream(bytes));
        Assert.Equal(new Quaternion(1, 2, 3, 4), reader.ReadQuaternion());
        Assert.Equal(lists, reader.ReadListX2Int());
        Assert.Equal(1.5f, (float)reader.ReadMixed());
    }

    /// <summary>
    /// The f at the end marks a float, and the quotes mark a string, whose inner quote has to
    /// survive the round trip.
    /// </summary>
    [Theory]
    [InlineData("True", MixedType.BOOL)]
    [InlineData("null", MixedType.NULL)]
    [InlineData("-3", MixedType.INT)]
    [InlineData("1E+10f", MixedType.FLOAT)]
    [InlineData("\"a\"leaf\"", MixedType.STRING)]
    public void A_mixed_value_reads_back_its_own_text(string text, MixedType kind)
    {
        var value = Mixed.ResolveMixed(text);
        Assert.Equal((kind, text), (value.ValueType, value.ToString()));
        Assert.True(value.Equals(Mixed.ResolveMixed(text)));
    }

    [Fact]
    public void A_mixed_value_widens_an_integer_and_converts_nothing_else()
    {
        // An integer may be read as a float, but a float is not cut down to an integer, and a bare
        // word without quotes is not taken for a string.
        Assert.Equal(7f, (float)(Mixed)7);
        Assert.Equal("1.5f cast int error", Assert.Throws<InvalidCastException>(() => (int)(Mixed)1.5f).Message);
        Assert.Throws<FormatException>(() => Mixed.ResolveMixed("leaf"));
    }

    [Fact]
    public void A_vector_given_too_many_values_ends_with_the_last()
    {
        // Index 3 ends up with 6, the last of the surplus values. The shorter vector adds nothing
        // beyond its two values, and the index -1 reads as 0 instead of throwing.
        var sum = new MultiProp(new List<int> { 1, 2, 3, 4, 5, 6 }) + new MultiProp(new[] { 10, 20 });
        Assert.Equal((11, 22, 3, 6, 0), (sum[0], sum[1], sum[2], sum[3], sum[-1]));
        Assert.Single(Host.Errors);
    }

    /// <summary>
    /// Spaces are removed first, so the expected bytes can be grouped by field.
    /// </summary>
    internal static byte[] Hex(string digits) => Convert.FromHexString(digits.Replace(" ", ""));

    internal static byte[] Written(Action<MyBinaryWriter> write)
    {
        using var stream = new MemoryStream();
        write(new MyBinaryWriter(stream));
        return stream.ToArray();
    }
}
